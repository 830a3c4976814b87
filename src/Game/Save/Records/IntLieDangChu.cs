using MessagePack;
using Wanderer.Game.Core;

namespace Wanderer.Game.Save;

/// <summary>One collection index: the device id and the set's members in the order they were added.</summary>
[MessagePackObject]
public sealed class IntLieDangChu
{
    [Key(0)] public string? ShebeiHao;
    [Key(1)] public List<int>? IntLie;

    [SerializationConstructor]
    public IntLieDangChu()
    {
    }

    /// <summary>Shares the set's own order list: the record is encoded at once.</summary>
    public IntLieDangChu(Shoucang intLie)
    {
        ArgumentNullException.ThrowIfNull(intLie);
        ShebeiHao = Shebei.Hao();
        IntLie = intLie.XuLie;
    }
}
