using System.Reflection;
using Wanderer.Game.Core;

namespace Wanderer.Game.Tests.Core;

public class JiachengTests
{
    private static readonly string[] Shuxing =
        ["Xue", "Gongji", "Fangyu", "BaogeLiang", "Jiqiao", "Gangqi", "Shenfa", "Neiqi", "Mingjin", "Anjin", "Shixue", "Shanji", "Yisu", "Gongsu", "Gailv"];

    [Fact]
    public void BothBlocksHoldTheFifteenAttributesInOrder()
    {
        Assert.Equal(Shuxing, typeof(Jiacheng).GetFields().Select(f => f.Name));
        Assert.Equal(Shuxing, typeof(JiachengHe).GetFields().Select(f => f.Name));
        Assert.All(typeof(Jiacheng).GetFields(), f => Assert.Equal(typeof(double), f.FieldType));
        Assert.All(typeof(JiachengHe).GetFields(), f => Assert.Equal(typeof(float), f.FieldType));
    }

    [Fact]
    public void FreezingASumWidensEachFloatExactly()
    {
        var he = new JiachengHe { Xue = 12.5f, Gailv = 0.1f };
        for (int i = 0; i < Shuxing.Length; i++)
        {
            if (Shuxing[i] is not ("Xue" or "Gailv"))
            {
                typeof(JiachengHe).GetField(Shuxing[i])!.SetValue(he, i + 0.25f);
            }
        }

        var j = new Jiacheng(he);

        Assert.Equal(12.5, j.Xue);
        Assert.Equal((double)0.1f, j.Gailv);
        Assert.NotEqual(0.1, j.Gailv);
        foreach (string ming in Shuxing)
        {
            var f = (float)typeof(JiachengHe).GetField(ming)!.GetValue(he)!;
            Assert.Equal((double)f, (double)typeof(Jiacheng).GetField(ming)!.GetValue(j)!);
        }
    }

    [Fact]
    public void AZeroBlockEqualsOneFrozenFromAFreshSum()
    {
        var a = new Jiacheng();
        var b = new Jiacheng(new JiachengHe());

        foreach (FieldInfo f in typeof(Jiacheng).GetFields())
        {
            Assert.Equal(0.0, (double)f.GetValue(a)!);
            Assert.Equal(f.GetValue(a), f.GetValue(b));
        }
    }
}
