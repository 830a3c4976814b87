namespace Wanderer.Game.Core;

/// <summary>
/// The machine's UTC clock in the time server's place: it answers at once, as a reply whose date
/// header is the clock's reading, and goes through the same reading as a server's reply.
/// </summary>
public sealed class ShijianYuanBenji : ShijianYuan
{
    public override Task<string?> QuRiqi() => Task.FromResult<string?>(XieRiqi(Suiji.Zhong.UtcNow));
}
