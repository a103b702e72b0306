/*
 * Finds the score and voice files and wraps each in a job that renders its sound when the job's
 * callback runs. Music and effects are played by Band.Perform, spoken lines by Speaker.Say and
 * then Line. All of them end in Recording.Master, which sets the loudness and packs the result.
 */
namespace Lanternfall.ContentBuilder.Sound;

/// <summary>Records the music, the sound effects and the voices.</summary>
static class SoundJobs
{
    /// <summary>
    /// Optional: when reading it gives null, Plan adds no voice job.
    /// </summary>
    const string Voices = "sound/voices.json";
    /// <summary>
    /// Speaker.Say picks its tune by line % 6, so twelve lines use each of the six tunes twice.
    /// </summary>
    const int LinesPerSpeaker = 12;

    // In LUFS. Music lies under the effects and voices, and several of those can sound at once without clipping.
    const float MusicLoudness = -21;
    /// <summary>
    /// A score's Level is added to this, so an effect with Level -3 aims at -22.
    /// </summary>
    internal const float EffectLoudness = -19;
    const float VoiceLoudness = -22;

    const float HallSeconds = 2.2f;
    const float ChamberSeconds = 0.8f;

    public static IEnumerable<Job> Plan(SourceFolder sources)
    {
        var code = Repository.CodeVersion("Sound", "../../src/Engine/Audio");
        return
        [
            .. sources.Find("sound/music", ".json").Select(file => new Job(file, code, reader => [Music(file, reader)])),
            .. sources.Find("sound/effects", ".json").Select(file => new Job(file, code, reader => Effects(file, reader))),
            .. sources.Read(Voices) is null ? [] : new[] { new Job(Voices, code, Talk) },
        ];
    }

    static Output Music(string file, SourceReader reader)
    {
        var score = reader.Json<Score>(file);
        return Band.Perform(score, HallSeconds)
            .Master("BGM/" + Path.GetFileNameWithoutExtension(file), MusicLoudness + score.Level, stereo: true, score.Loop);
    }

    static IEnumerable<Output> Effects(string file, SourceReader reader) =>
        reader.Json<Dictionary<string, Score>>(file).Select(effect => Band.Perform(effect.Value, ChamberSeconds)
            .Master("Sound/" + effect.Key, EffectLoudness + effect.Value.Level, stereo: false, effect.Value.Loop));

    /// <summary>A speaker "CharTalk58" has the lines "CharTalk5801" and on.</summary>
    static IEnumerable<Output> Talk(SourceReader reader) =>
        from speaker in reader.Json<Dictionary<string, Speaker>>(Voices)
        from line in Enumerable.Range(1, LinesPerSpeaker)
        select Line($"Voice/{speaker.Key}{line:D2}", speaker.Value.Say(line));

    static Output Line(string assetPath, float[] voice)
    {
        // The added 0.8 seconds give the echoes space to ring out, since AddRoom writes only
        // within the recording. Master trims what stays silent.
        var recording = new Recording(voice.Length + Signal.Frames(ChamberSeconds));
        recording.Add(voice, level: 0);
        recording.AddRoom(amount: 0.08f, ChamberSeconds);
        return recording.Master(assetPath, VoiceLoudness, stereo: false, loops: false);
    }
}
