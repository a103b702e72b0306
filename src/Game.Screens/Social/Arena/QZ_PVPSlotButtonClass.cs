namespace Lanternfall.Game.Screens.Social.Arena;

/// <summary>One place of the defence team. It takes no taps.</summary>
public sealed class QZ_PVPSlotButtonClass : QZ_PartySlotButtonClass;
