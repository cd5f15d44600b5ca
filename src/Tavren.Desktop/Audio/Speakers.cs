using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Tavren.Desktop.Audio;

/// <summary>
/// Plays the mixer through the sound device, or plays nothing when there is none. Sounds are rendered in the background and
/// mixed on the device's own thread, so a slow frame never tears them and they never slow a frame.
/// </summary>
internal sealed class Speakers : ISoundOutput, IDisposable
{
    private const ushort BufferSamples = 512;

    private readonly Mixer mixer = new();
    private readonly ConcurrentDictionary<string, Lazy<Samples?>> sounds = [];
    private readonly BlockingCollection<Action> orders = [];
    private readonly float[] buffer = new float[BufferSamples];
    private readonly ContentFolder content;
    private readonly ILogSink log;

    // SDL holds only the address, so this field is what keeps the delegate alive.
    private readonly Sdl.AudioCallback fill;
    private readonly uint device;

    public Speakers(ContentFolder content, ILogSink log)
    {
        (this.content, this.log, fill) = (content, log, Fill);

        // With no sound card to find, ALSA fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            Sdl.SetHint("SDL_AUDIODRIVER", "pulseaudio");
        if (Sdl.InitSubSystem(Sdl.Audio) == 0)
            device = Sdl.OpenAudioDevice(0, 0, new Sdl.AudioFormat(Samples.Rate, BufferSamples, fill), 0, 0);
        if (IsSilent)
        {
            log.Write(LogLevel.Info, "There is no sound device, so the game is silent.");
            return;
        }

        Task.Factory.StartNew(FollowOrders, TaskCreationOptions.LongRunning);
        SetPaused(false);
    }

    private bool IsSilent => device == 0;

    public void Play(string name, SoundTrack track, float volume, bool loops) => Order(() =>
    {
        if (Find(name) is { } sound)
            mixer.Play(sound, track, volume, loops);
    });

    public void Stop(SoundTrack track) => Order(() => mixer.Stop(track));

    public void SetMuted(SoundTrack track, bool isMuted) => mixer.SetMuted(track, isMuted);

    public void SetPaused(bool isPaused)
    {
        if (!IsSilent)
            Sdl.PauseAudioDevice(device, isPaused);
    }

    public void Dispose()
    {
        orders.CompleteAdding();
        if (!IsSilent)
            Sdl.CloseAudioDevice(device);
    }

    /// <summary>Orders queue up, so that a stop cannot overtake the start of music that is still being rendered.</summary>
    private void Order(Action order)
    {
        if (!IsSilent)
            orders.Add(order);
    }

    private void FollowOrders()
    {
        Task? rendering = null;
        foreach (var order in orders.GetConsumingEnumerable())
        {
            order();

            // Until something has been played the art is still loading, and needs the processor more.
            if (!sounds.IsEmpty)
                rendering ??= Task.Run(RenderAll);
        }
    }

    private void RenderAll()
    {
        foreach (var name in content.List("audio", ".json"))
            Find(name);
    }

    private Samples? Find(string name) => sounds.GetOrAdd(name, _ => new(() => Render(name))).Value;

    private Samples? Render(string name)
    {
        try
        {
            return Samples.Of(content, name);
        }
        catch (ContentException exception)
        {
            log.Write(LogLevel.Error, exception.Message);
            return null;
        }
    }

    private void Fill(nint userData, nint output, int bytes)
    {
        var count = bytes / sizeof(float);
        mixer.Fill(buffer.AsSpan(0, count));
        Marshal.Copy(buffer, 0, output, count);
    }
}
