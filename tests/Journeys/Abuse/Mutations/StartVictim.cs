namespace Lanternfall.Journeys.Abuse.Mutations;

/// <summary>Starts on a data folder in which the save file and one more file are damaged.</summary>
sealed class StartVictim(int seed) : PlayingVictim(seed)
{
    protected override void Damage(Mutator mutator)
    {
        mutator.AnyOf(Stored).Damage(mutator);
        new StoredFile(Journey.DataFolder + KX_GlobalData.FILENAME).Damage(mutator);
    }
}
