namespace Lanternfall.Journeys.Abuse.Mutations;

/// <summary>
/// Starts on a data folder in which the save file and one more file are damaged; at times the other is no file at all, but a
/// pipe, a device, a folder or a file far too large.
/// </summary>
sealed class StartVictim(int seed) : PlayingVictim(seed)
{
    protected override void Damage(Mutator mutator)
    {
        new StoredFile(Journey.DataFolder + KX_GlobalData.FILENAME).Damage(mutator);
        var other = mutator.AnyOf(Stored);
        if (mutator.OneIn(3)) other.Supplant(mutator);
        else other.Damage(mutator);
    }
}
