namespace Lanternfall.Game.Net.Accounts;

/// <summary>Takes over the account whose binding code the player has typed.</summary>
public sealed class QZ_ClientUseBindingCode() : AccountTransferRequest("/qz_use_binding_code.php");
