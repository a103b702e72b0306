/*
 * Checks that the sounds named by the game exist and that their samples keep within set levels.
 * Samples decodes a clip to interleaved stereo, on which the peak, loudness and loop checks work.
 */
namespace Lanternfall.Content.Tests;

public sealed class SoundTests
{
    static readonly string[] Loops = ["Theme", "MainInerface", "GeneralBattle", "BossBattle", "WinMusicB", "SadMood", "Story"];

    [Fact]
    public void The_sounds_that_the_game_names_exist() => BuiltContent.AssertAssets(
    [
        .. Loops.Append("WinMusicA").Select(name => "BGM/" + name),
        .. new[]
        {
            "Tap", "Back", "KX_se_dropdown", "KX_se_cashier", "KX_se_Count_digit", "Levelup", "Sfx_LVup",
            "SpecialSkill_Sfx", "se098", "se_poison_dam", "SFX_010_bleed",
        }.Concat(BuiltContent.NamesOf("soundName")).Select(name => "Sound/" + name),
    ]);

    [Fact]
    public void Effects_and_voices_are_audible_and_do_not_clip() =>
        Assert.All(BuiltContent.Paths("Sound/").Concat(BuiltContent.Paths("Voice/")),
            path => Assert.InRange(Samples(path).Max(MathF.Abs), 0.05f, 0.95f));

    [Fact]
    public void The_music_is_evenly_loud_and_loops_without_a_click() => Assert.All(Loops, name =>
    {
        var samples = Samples("BGM/" + name);
        Assert.InRange(samples.Max(MathF.Abs), 0, 0.95f);
        // Ten times the logarithm of the mean square is the level in decibels: a mean square of
        // 0.01 gives -20 and passes.
        Assert.InRange(10 * MathF.Log10(samples.Average(sample => sample * sample)), -28, -19);
        // Left and right alternate, so [^2] is the last left sample, the one to compare with the
        // first; a larger jump would be heard at the seam.
        Assert.InRange(MathF.Abs(samples[0] - samples[^2]), 0, 0.015f);
    });

    static float[] Samples(string path)
    {
        var clip = BuiltContent.Load<AudioClip>(path);
        var stereo = new float[2 * clip.Frames];
        clip.AddTo(stereo, first: 0, gain: 1);
        return stereo;
    }
}
