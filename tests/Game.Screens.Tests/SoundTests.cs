/*
 * Checks which of several requests is heard, for music and for voices, with the music packages
 * counted as installed.
 */
namespace Lanternfall.Game.Screens.Tests;

public sealed class SoundTests : IDisposable
{
    readonly ScreenRun run = new("BGM/");

    public void Dispose() => run.Dispose();

    /// <summary>
    /// A name with a path in it is treated as not found, just like an unknown one.
    /// </summary>
    [Theory]
    [InlineData("NoSuchPiece")]
    [InlineData("../BGM/Story")]
    public void Only_the_last_piece_asked_for_is_heard_and_it_outlasts_one_that_is_not_found(string missing)
    {
        var music = run.Place(new QZ_BGMClass());
        var source = music.Node.GetOrAttach<AudioSource>();
        music.Play("Story");
        // Asked for before "Story" has loaded, so "Story" must not take the source afterwards.
        music.Play("Theme");
        run.StepUntil(() => source.Clip is not null);
        var heard = source.Clip;
        Assert.Equal("Theme", heard!.Name);

        music.Play(missing);
        run.StepUntil(() => music.Loaded);
        Assert.Same(heard, source.Clip);
    }

    [Fact]
    public void A_voice_that_may_not_speak_over_another_is_dropped_while_that_sounds()
    {
        var voice = run.Place(new QZ_VoicePlayer());
        voice.Play("CharTalk5801", alway: false, stop: false);
        run.StepUntil(() => voice.voiceLength > 0);
        run.Step(2);

        var left = voice.voiceLength;
        voice.Play("CharTalk5801", alway: false, stop: false);
        // Two steps have used up part of the length, so a restart would have set it back to a
        // higher value.
        Assert.Equal(left, voice.voiceLength);

        run.StepUntil(() => voice.voiceLength <= 0);
        voice.Play("CharTalk5801", alway: false, stop: false);
        // Once the first has run out the same call is accepted, and the full length is back.
        Assert.True(voice.voiceLength > left);
    }
}
