/*
 * Checks the mixer by pulling the frames that it would give a sound device and comparing their
 * samples. Sources and interface sounds are started first, then Pull takes the next frames, so
 * each call goes on from where the last one ended. Where a test steps the run without pulling,
 * only the clock moves the sound.
 */
namespace Lanternfall.Engine.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_loop_a_one_shot_and_a_tap_add_up_under_their_volumes()
    {
        var source = run.Place(new AudioSource { Clip = Mono(0.25f, 0.5f), Loop = true, Volume = 0.5f });
        (Mixer.Current.MasterVolume, Mixer.Current.InterfaceVolume) = (0.5f, 0.25f);
        source.Play();
        source.PlayOneShot(Mono(0.5f));
        Mixer.Current.PlayInterfaceSound(Mono(0, 0.5f));

        // The loop gives 0.25 and 0.5 times its own 0.5 and the master's 0.5, so 0.0625 and 0.125
        // in turn. The one-shot adds 0.5 * 0.5 * 0.5 = 0.125 to the first frame, and the tap adds
        // 0.5 * 0.25 * 0.5 = 0.0625 to the second.
        Assert.Equal([0.1875f, 0.1875f, 0.0625f, 0.125f], Pull(4));
    }

    [Fact]
    public void A_source_fades_out_with_its_node_and_ends_by_the_clock_without_a_device()
    {
        var source = run.Place(new AudioSource { Clip = Mono([.. Enumerable.Repeat(0.5f, Mixer.SampleRate)]) });
        source.Play();
        run.StepSeconds(0.9f);
        Assert.True(source.IsPlaying);
        run.StepSeconds(0.2f);
        Assert.False(source.IsPlaying);

        source.Play();
        Assert.Equal([0.5f], Pull(1));
        source.Node.Destroy();
        // The node is gone, but its voice sinks from its last level to nothing rather than
        // breaking off, which would click.
        var fade = Pull(480);
        Assert.InRange(fade[0], 0.4f, 0.5f);
        Assert.Equal(0, fade[^1]);
    }

    [Fact]
    public void Many_loud_sounds_stay_within_full_scale_and_do_not_push_out_the_music()
    {
        var source = run.Place(new AudioSource { Clip = Mono(0.25f), Loop = true });
        source.Play();
        for (var i = 0; i < 100; i++) source.PlayOneShot(Mono(0.5f));

        // The hundred shots sum to 50 and are held to 1. The second frame has only the loop left,
        // which shows that they did not take its voice.
        Assert.Equal([1, 0.25f], Pull(2));
    }

    [Fact]
    public void The_mixer_reuses_the_voices_of_one_shots_but_never_the_one_that_a_source_holds()
    {
        var source = run.Place(new AudioSource { Clip = Mono(0.5f) });
        var other = run.Place(new AudioSource());
        var second = Mono([.. Enumerable.Repeat(0.5f, Mixer.SampleRate)]);
        source.Play();
        // The source's clip is a single frame long, so one step ends it.
        run.Step();
        long AllocatedByOneShots()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 40; i++) other.PlayOneShot(second);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The source's ended clip is the first to make room; were it reused, the source would seem to play again.
        AllocatedByOneShots();
        Assert.False(source.IsPlaying);
        // No time passes between the rounds, so the first forty clips still sound, and the second
        // forty must do with voices that exist already.
        Assert.Equal(0, AllocatedByOneShots());
    }

    [Fact]
    public void A_compressed_loop_keeps_its_length_and_phase_and_a_damaged_one_falls_silent()
    {
        // A period is 100 samples, so the tone holds 241 whole ones and its end runs smoothly into
        // its start. A lost or added sample at the seam would shift the second pass beyond the
        // tolerance.
        var tone = Enumerable.Range(0, 24_100).Select(i => 0.5f * float.SinPi(i / 50f)).ToArray();
        var file = SoundFile.Write(tone, channels: 1, loops: true);
        var source = run.Place(new AudioSource { Clip = AudioClip.FromFile(file), Loop = true });
        source.Play();
        Assert.All(tone.Concat(tone).Zip(Pull(2 * tone.Length)), pair => Assert.Equal(pair.First, pair.Second, 0.03f));

        // Half of the file still opens as a clip; near the end of its length there is only
        // silence.
        source.Clip = AudioClip.FromFile(file[..(file.Length / 2)]);
        source.Play();
        Assert.Equal(0, Pull(tone.Length)[^20]);
    }

    [Fact]
    public void A_plain_wave_file_is_read_at_its_own_rate()
    {
        // Mono, 24 kHz, the samples 0 and one half.
        byte[] file =
        [
            .. "RIFF\0\0\0\0WAVEfmt "u8, 16, 0, 0, 0, 1, 0, 1, 0, 0xC0, 0x5D, 0, 0, 0x80, 0xBB, 0, 0, 2, 0, 16, 0,
            .. "data"u8, 4, 0, 0, 0, 0, 0, 0, 0x40,
        ];
        Mixer.Current.PlayInterfaceSound(AudioClip.FromFile(file));

        // The mixer runs at twice the file's rate, so each sample fills two frames, with the value
        // between them worked out and the last one held.
        Assert.Equal([0, 0.25f, 0.5f, 0.5f, 0], Pull(5));
        // These 20 bytes stop right after the length of the format chunk.
        Assert.Null(AudioClip.FromFile(file[..20]));
    }

    /// <summary>
    /// Samples must lie below 1, as 32768 does not fit in a short; one half becomes exactly 16384.
    /// </summary>
    static AudioClip Mono(params float[] samples) => new("test", 1, Array.ConvertAll(samples, sample => (short)(sample * 32768)));

    /// <summary>The left channel of the next frames.</summary>
    static float[] Pull(int frames)
    {
        // Frames are interleaved, left before right, so the left channel has the even places.
        var stereo = new float[2 * frames];
        Mixer.Current.Mix(stereo);
        return [.. stereo.Where((_, index) => index % 2 == 0)];
    }
}
