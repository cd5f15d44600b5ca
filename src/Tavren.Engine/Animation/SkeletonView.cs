namespace Tavren.Engine.Animation;

/// <summary>A jointed character, on the board or on a canvas, standing on its object.</summary>
public sealed class SkeletonView : Graphic
{
    private const float BlendSeconds = 0.09f;

    private SkeletonAnimation? playing;
    private (SkeletonAnimation? Animation, float Time, double EndedAt) previous;
    private float time;
    private int takes;
    private int requests;

    public event Action<string>? EventRaised;

    /// <summary>The named animation reached its end; a looping one does so every round.</summary>
    public event Action<string>? Completed;

    /// <summary>The named animation, not a looping one, is over and holds its last pose.</summary>
    public event Action<string>? Ended;

    public SkeletonData? Data { get; private set; }
    public string Skin { get; private set; } = SkeletonData.DefaultSkin;
    public string? AnimationName { get; private set; }
    public bool Loops { get; private set; }
    public float TimeScale { get; set; } = 1;

    /// <summary>The size, in the object's units, of a pixel of the character's picture.</summary>
    public float UnitsPerPixel { get; init; } = 1;

    /// <summary>Dresses the view and starts its animation afresh.</summary>
    public void Show(SkeletonData? data, string skin)
    {
        (Data, Skin, playing) = (data, skin, null);
        requests++;
        IsAnimating = false;
        if (AnimationName is not null)
            Play(AnimationName, Loops);
    }

    /// <summary>
    /// Shows a skeleton once it has loaded, and says so, unless another has been shown or asked for in the meantime.
    /// </summary>
    public async Task<bool> ShowWhenLoadedAsync(Task<SkeletonData> load, string skin)
    {
        var request = ++requests;
        var loaded = await load;
        if (request != requests)
            return false;

        Show(loaded, skin);
        return true;
    }

    /// <summary>Starts an animation from its beginning. The one it replaces raises nothing more.</summary>
    public void Play(string animation, bool loops)
    {
        previous = (playing, time, Time.Seconds);
        (AnimationName, Loops, time) = (animation, loops, 0);
        takes++;
        playing = Data?.Animations.GetValueOrDefault(animation);
        IsAnimating = playing is not null;
        if (playing is null && Data is not null)
            Log.Error($"The skeleton {Data.Name} has no animation {animation}.");
    }

    public override void Draw(in Brush brush)
    {
        if (Data is null)
            return;

        // The pose is worked out only here: a character that nobody sees costs no more than its clock.
        var blend = Math.Clamp((float)(Time.Seconds - previous.EndedAt) / BlendSeconds, 0, 1);
        var pictureToView = Matrix3x2.CreateTranslation(-Data.Origin) * Matrix3x2.CreateScale(UnitsPerPixel, -UnitsPerPixel);
        Span<Matrix3x2> bones = stackalloc Matrix3x2[Data.Bones.Length];
        for (var i = 0; i < bones.Length; i++)
        {
            var pose = playing?.Pose(i, time) ?? BonePose.Rest;
            if (blend < 1 && previous.Animation is { } before)
                pose = BonePose.Lerp(before.Pose(i, previous.Time), pose, blend);

            var (parent, pivot) = Data.Bones[i];
            bones[i] = pose.About(pivot) * (parent < 0 ? pictureToView : bones[parent]);
        }

        var sprites = Data.Skin(Skin);
        for (var i = 0; i < sprites.Length; i++)
        {
            if (sprites[i] is not { } sprite)
                continue;

            var upright = new Matrix3x2(1, 0, 0, -1, 0, sprite.Size.Y);
            var opacity = playing?.Opacity(i, time) ?? Data.Parts[i].Opacity;
            var onBone = brush.Within(upright * bones[Data.Parts[i].Bone]);
            onBone.Picture(sprite, new Box(default, sprite.Size), Color.Faded(opacity));
        }
    }

    protected override void OnAnimate()
    {
        var (animation, name, take) = (playing!, AnimationName!, takes);
        for (var left = Time.Delta * TimeScale; left > 0 && take == takes;)
        {
            var from = time;
            var isComplete = from + left >= animation.Duration;
            time = isComplete ? animation.Duration : from + left;
            left = isComplete && Loops ? left - (time - from) : 0;
            RaiseEvents(animation, from, time, take);
            if (isComplete && take == takes)
                Complete(name, take);
        }
    }

    private void RaiseEvents(SkeletonAnimation animation, float after, float upTo, int take)
    {
        for (var i = 0; i < animation.Events.Count && take == takes; i++)
        {
            if (animation.Events[i].Time > after && animation.Events[i].Time <= upTo)
                EventRaised?.Invoke(animation.Events[i].Name);
        }
    }

    private void Complete(string name, int take)
    {
        if (Loops)
            time = 0;
        else
            IsAnimating = false;

        Completed?.Invoke(name);
        if (take == takes && !Loops)
            Ended?.Invoke(name);
    }
}
