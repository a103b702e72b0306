/*
 * Carries one letter's sender, time and text, filled from JSON by a static table that ties keys to
 * fields by reference.
 */
namespace Lanternfall.Game.Core.Rewards;

/// <summary>One letter in the mail box.</summary>
public sealed class QZ_Mail
{
    /// <summary>
    /// The sender's keys are shorter than the fields they fill: "fromUID" goes to fromPlayerUID.
    /// </summary>
    static readonly JsonFields<QZ_Mail> fields = new JsonFields<QZ_Mail>()
        .Field("mailUID", mail => ref mail.mailUID)
        .Field("fromUID", mail => ref mail.fromPlayerUID)
        .Field("fromName", mail => ref mail.fromPlayerName)
        .Field("iconID", mail => ref mail.iconID)
        .Field("time", mail => ref mail.time)
        .Field("subject", mail => ref mail.subject)
        .Field("content", mail => ref mail.content);

    public int mailUID;
    public int fromPlayerUID;
    public string fromPlayerName = "";
    public int iconID;
    public uint time;
    public string subject = "";
    public string content = "";
    /// <summary>
    /// It has no key in the table, so parsing leaves it unchanged.
    /// </summary>
    public bool newFlag;

    public void ParseMailJSONObject(JsonValue json) => fields.Read(json, this);
}
