namespace Lanternfall.Game.Screens.Battle.Summons;

/// <summary>The picture that plays over the black screen when a summon is called.</summary>
public sealed class QZ_BattleSummon : QZ_BattleEffect
{
    public void Play(float waitTime)
    {
        lifeTime = waitTime;
        StartEffect();
    }

    /// <summary>Ends the picture with its clips, instead of after a set time.</summary>
    public Routine WaitPlaying()
    {
        yield return Wait.Until(() => !Node.GetAllBelow<ClipPlayer>().Any(player => player.IsPlaying));
        Stop();
    }
}
