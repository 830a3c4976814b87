using MessagePack;
using Wanderer.Game.Save;

namespace Wanderer.Game.Tests.Save;

/// <summary>
/// The wire type at every key of every record, as the stored files hold them. A field that changes
/// width (int to long, float to double) or kind changes the bytes of every file, so each record's
/// layout is pinned here key by key.
/// </summary>
public class KeyTypeTests
{
    // One letter per key: b bool, i 32-bit integer, L 64-bit integer, f float 32, d float 64, s string,
    // m map, n nil (unused key); [x] an array or list whose elements are of type x, a being a record
    // (or, for the per-monster item lists, a list).
    public static TheoryData<Type, string> Buju() => new()
    {
        { typeof(WuDangChu), "bdisiibfidddiddddfffffffLLiiiiib" },
        { typeof(ChongDangChu), "biffsf[a]d[d]fdfi" },
        { typeof(WuDangLieChu), "[a]" },
        { typeof(ChongDangLieChu), "[a]" },
        { typeof(ShuDangChu), "Li[L][a][a][a][i][a][i][f]isbsd[d][i][i][a][a]nnn[a][a]n[i][i]Lii" },
        { typeof(IntLieDangChu), "s[i]" },
        { typeof(ZhenchongDangChu), "[a]s" },
        { typeof(ZhenchongDangChu1), "[a]" },
        { typeof(ZhenchongDangChu2), "[i]" },
        { typeof(DiXiDangChu), "s[d][i][i]s" },
        { typeof(DiFaxianXiDangChu), "bis[a]fs" },
        { typeof(DiDidianXiDangChu), "sbififffiffff[i][i]ii[i]si" },
        { typeof(DimianXiDangChu), "s[a]s" },
        { typeof(TanweiXiDangChu), "[a]s" },
        { typeof(ZuoDangChu), "ii" },
        { typeof(JiluZuoDangChu), "[a]" },
        { typeof(GuaiDangChu), "iiiisiddddddddff[a]fff" },
        { typeof(DiGuaiXiDangChu), "s[a][a]ds" },
        { typeof(DiShijianDangChu), "s[a][i]ds" },
        { typeof(ShijianDangChu), "ii[i][i]s" },
        { typeof(NpcDangChu), "isbfifffddddddd[a][a]fsdddid" },
        { typeof(NpcZongDangChu), "m[i]i" },
        { typeof(NpcZongDanDangChu), "ifddnd" },
    };

    [Theory]
    [MemberData(nameof(Buju))]
    public void EveryKeyHasItsStoredType(Type lei, string buju)
    {
        // The fixture fills every key, list and plain array with values of distinct, non-default content.
        var u = MessagePackSerializer.Serialize(lei, Tianchong.Zuo(lei), Bianma.WuYa);
        var du = new MessagePackReader(u);
        int n = du.ReadArrayHeader();
        var shiji = new System.Text.StringBuilder();
        for (int i = 0; i < n; i++)
        {
            if (du.NextMessagePackType == MessagePackType.Array)
            {
                // No record holds another record directly: an array field is a list of elements.
                var yuansu = du.CreatePeekReader();
                shiji.Append('[').Append(yuansu.ReadArrayHeader() == 0 ? "" : Lei(ref yuansu)).Append(']');
                du.Skip();
            }
            else
            {
                shiji.Append(Lei(ref du));
            }
        }

        Assert.Equal(buju, shiji.ToString());
    }

    // The type of the next value, which is consumed.
    private static string Lei(ref MessagePackReader du)
    {
        var lei = du.NextMessagePackType;
        byte b = du.Sequence.Slice(du.Position).First.Span[0];
        du.Skip();
        return lei switch
        {
            MessagePackType.Nil => "n",
            MessagePackType.Boolean => "b",

            // The fixture keeps 32-bit fields below 2^16 and 64-bit fields above 2^32.
            MessagePackType.Integer => b is 0xcf or 0xd3 ? "L" : "i",
            MessagePackType.Float => b == 0xca ? "f" : "d",
            MessagePackType.String => "s",
            MessagePackType.Map => "m",
            MessagePackType.Array => "a",
            _ => throw new InvalidDataException(lei.ToString()),
        };
    }
}
