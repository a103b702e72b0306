using System.Text;

namespace Lanternfall.Journeys.Abuse.Mutations;

/// <summary>Plays on a line that damages the server's replies and downloads on their way to the screens that asked.</summary>
sealed class PlayedReplyVictim(int seed) : PlayingVictim(seed)
{
    bool isArmed;

    protected override void Damage(Mutator mutator)
    {
    }

    protected override void Meddle(Mutator mutator)
    {
        if (isArmed) return;
        isArmed = true;
        Journey.Wire.Spoil(mutator.OneIn(4) ? "" : ".php", deliver =>
        {
            isArmed = false;
            var reply = deliver();
            mutator.Note(Journey.Wire.Sent[^1].Address.Segments[^1]);
            return Task.FromResult(Envelope.Open(reply) is { } json ? Envelope.Seal(mutator.Text(json)) : Damaged(mutator, reply));
        });
    }

    /// <summary>A downloaded table, such as the notices or the banners, is damaged as JSON, so that its names can change.</summary>
    static byte[] Damaged(Mutator mutator, byte[] download) =>
        JsonValue.ParseAny(Encoding.UTF8.GetString(download)) is not null
            ? Encoding.UTF8.GetBytes(mutator.Text(Encoding.UTF8.GetString(download)))
            : mutator.Bytes(download);
}
