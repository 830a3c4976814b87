/*
 * Copies one event into its stored form, cutting the end time to an integer and passing the two id
 * lists on by reference.
 */
using MessagePack;
using Wanderer.Game.World;

namespace Wanderer.Game.Save;

/// <summary>Stored form of one event; its end time in whole seconds.</summary>
[MessagePackObject]
public sealed class ShijianDangChu
{
    [Key(0)] public int Lei;
    [Key(1)] public int ShiGuan;
    [Key(2)] public List<int>? NpcHaoLie;
    [Key(3)] public List<int>? WuHaoLie;
    [Key(4)] public string? Ming;

    [SerializationConstructor]
    public ShijianDangChu()
    {
    }

    public ShijianDangChu(Shijian shijian)
    {
        ArgumentNullException.ThrowIfNull(shijian);
        Lei = shijian.Lei;
        // The cast truncates: an end time of 90.9 is stored as 90.
        ShiGuan = (int)shijian.ShiGuan;
        NpcHaoLie = shijian.NpcHaoLie;
        WuHaoLie = shijian.WuHaoLie;
        Ming = shijian.Ming;
    }
}
