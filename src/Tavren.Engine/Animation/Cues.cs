namespace Tavren.Engine.Animation;

/// <summary>The words in which clips and feedback sequences are written. Times are seconds from the start.</summary>
public static class Cues
{
    extension<T>(T clip) where T : Clip
    {
        public T At(float at, Action action)
        {
            clip.Add(new Cue(at, 0, _ => action()));
            return clip;
        }

        public T Over(float at, float duration, Func<float, float> ease, Action<float> apply)
        {
            clip.Add(new Cue(at, duration, t => apply(ease(t))));
            return clip;
        }

        public T Sound(string name, float at = 0, float volume = 1) => clip.At(at, () => Audio.Sound.Play(name, volume));

        /// <summary>A sound made on the board: it fades with its distance from the camera.</summary>
        public T SoundFrom(SceneObject source, string name, float at = 0, float volume = 1) =>
            clip.At(at, () => Audio.Sound.PlayAt(source.Position, name, volume));

        public T Show(SceneObject target, float at = 0) => clip.At(at, () => target.SetActive(true));

        public T Hide(SceneObject target, float at = 0) => clip.At(at, () => target.SetActive(false));

        public T Burst(Sparks sparks, float at = 0) => clip.At(at, sparks.Burst);

        /// <summary>Swells by a share of its size and comes back.</summary>
        public T Punch(SceneObject target, float amount = 0.2f, float duration = 0.2f, float at = 0) =>
            clip.Over(at, duration, Ease.ThereAndBack, t => target.Look.Scale = new Vector2(1 + (amount * t)));

        /// <summary>Springs up to its size from a share of it.</summary>
        public T PopIn(SceneObject target, float from = 0.5f, float duration = 0.28f, float at = 0) =>
            clip.Over(at, duration, Ease.OutBack, t => target.Look.Scale = new Vector2(float.Lerp(from, 1, t)));

        public T Shake(SceneObject target, float distance, float duration = 0.25f, float at = 0) =>
            clip.Over(at, duration, Ease.Linear, t =>
                target.Look.Offset = Vectors.FromDegrees(Rng.Looks.Range(0f, 360f)) * distance * (1 - t));

        public T Wobble(SceneObject target, float degrees, float duration = 0.4f, float at = 0) =>
            clip.Over(at, duration, Ease.Linear, t => target.Look.Rotation = MathF.Sin(t * 2 * MathF.Tau) * degrees * (1 - t));

        /// <summary>Lights up in a colour and fades back.</summary>
        public T Flash(SceneObject target, Color color, float duration = 0.18f, float at = 0) =>
            clip.Over(at, duration, Ease.Linear, t =>
                (target.Look.Tint, target.Look.Glow) = (Color.Lerp(color, Color.White, t), 1 - t));

        public T Fade(SceneObject target, float from, float to, float duration, float at = 0) =>
            clip.Over(at, duration, Ease.Linear, t => target.Look.Opacity = float.Lerp(from, to, t));

        /// <summary>Is drawn moving between two offsets from its real place.</summary>
        public T Drift(SceneObject target, Vector2 from, Vector2 to, float duration, Func<float, float> ease, float at = 0) =>
            clip.Over(at, duration, ease, t => target.Look.Offset = Vector2.Lerp(from, to, t));
    }
}
