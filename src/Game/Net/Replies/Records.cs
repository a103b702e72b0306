/*
 * Turns a reply object into a newly created record, so that no data of an older record shows
 * through where the object lacks a key.
 */
namespace Lanternfall.Game.Net.Replies;

/// <summary>Makes new records from reply objects.</summary>
static class Records
{
    public static QZ_CharData Character(JsonObject json) => Filled(new QZ_CharData(), record => record.ParseJSONObject(json));

    public static QZ_Gift Gift(JsonObject json) => Filled(new QZ_Gift(), record => record.ParseJSONObject(json));

    public static QZ_GuildInfo Guild(JsonObject json) => Filled(new QZ_GuildInfo(), record => record.ParseJSONObject(json));

    public static KX_FriendData Friend(JsonObject json) => KX_GlobalData.ParseFriendDataJSONObject(json, new KX_FriendData());

    /// <summary>
    /// Fills the given instance itself and returns it, which lets creating and parsing fit in one
    /// expression.
    /// </summary>
    public static T Filled<T>(T record, Action<T> fill)
    {
        fill(record);
        return record;
    }
}
