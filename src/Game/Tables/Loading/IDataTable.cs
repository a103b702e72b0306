namespace Lanternfall.Game.Tables.Loading;

/// <summary>What a scene needs of any table in order to wait for it, or to reload it after a download.</summary>
public interface IDataTable
{
    /// <summary>False from the start of a load until its end; true afterwards, even when the load failed.</summary>
    bool loaded { get; }

    /// <summary>The names of the table's files, without folder or extension.</summary>
    IEnumerable<string> FileNames { get; }

    void LoadData();

    void Reload();
}
