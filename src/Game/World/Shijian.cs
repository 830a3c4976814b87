using Wanderer.Game.Save;

namespace Wanderer.Game.World;

/// <summary>One event of a location, shown as a button on its function page.</summary>
public sealed class Shijian
{
    public int Lei;
    public string? Ming;

    /// <summary>Game-clock time after which the event is removed.</summary>
    public double ShiGuan;

    public List<int> NpcHaoLie;
    public List<int> WuHaoLie;

    public Shijian()
    {
        NpcHaoLie = [];
        WuHaoLie = [];
    }

    /// <summary>Takes over the saved NPC id list; the saved item ids are not read back.</summary>
    public Shijian(ShijianDangChu dang)
    {
        ArgumentNullException.ThrowIfNull(dang);
        Lei = dang.Lei;
        ShiGuan = dang.ShiGuan;
        NpcHaoLie = dang.NpcHaoLie!;
        WuHaoLie = [];
        Ming = dang.Ming;
    }
}
