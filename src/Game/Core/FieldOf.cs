namespace Lanternfall.Game.Core;

/// <summary>Points at one field of a record, for reading and for writing: <c>guild => ref guild.wealth</c>.</summary>
public delegate ref TField FieldOf<in TRecord, TField>(TRecord record);
