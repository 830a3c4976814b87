using Wanderer.Game.Tests.World;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Save;

public class YanhouTests
{
    [Fact]
    public void HeldBackStoresWriteEachFileOnceAtTheOutermostEndUnderTheKeyAsAsked()
    {
        using var c = new DiChangjing();
        var z = DiChangjing.Ding(2, 1, 50);
        c.GaiDixing(z, 110);
        c.Di.ZuoFaxianXi(z, 1f);
        var xie = new List<string>();
        c.Dang.Wenjian.XieRu = (liu, shuju) =>
        {
            xie.Add(Path.GetRelativePath(c.Cun.CunGen, ((FileStream)liu).Name));
            liu.Write(shuju);
        };

        using (c.Dang.KaiYanhou())
        {
            using (c.Dang.KaiYanhou())
            {
                c.Di.QuFaxianXi(z).Jindu = 10;
                c.Dang.CunDiFaxianXi(z);
                z.DidianWei = 1;
                c.Dang.CunDiDidianGuaiXi(z);
            }

            Assert.Empty(xie);
            Assert.True(c.Dang.YanhouPan);

            // The key asked with is the one written under, whatever the caller does to it after.
            z.DidianWei = 0;
            c.Di.QuFaxianXi(z).Jindu = 20;
            c.Dang.CunDiFaxianXi(z);
        }

        Assert.False(c.Dang.YanhouPan);
        Assert.Equal(["2/1/50/a2.tmp", "2/1/50/1/a3.tmp"], xie);

        // The tile went out with what it held at the end.
        c.Di.FangFaxianXi(z, new FaxianXi());
        Assert.True(c.Dang.DuDiFaxianXi(z));
        Assert.Equal(20, c.Di.QuFaxianXi(z).Jindu);

        // Outside a scope every store writes at once.
        c.Dang.CunDiFaxianXi(z);
        Assert.Equal(3, xie.Count);
    }

    public static TheoryData<bool, int> SuiShuLie => new()
    {
        // written directly before the autosave, writes of the tile in all
        { false, 1 },
        { true, 1 },
    };

    [Theory]
    [MemberData(nameof(SuiShuLie))]
    public void ATileWaitingForTheAutosaveIsWrittenOnceWithItsLastState(bool zhijie, int cishu)
    {
        using var c = new DiChangjing();
        var z = DiChangjing.Ding(2, 1, 50);
        c.GaiDixing(z, 110);
        c.Di.ZuoFaxianXi(z, 1f);
        int xie = 0;
        c.Dang.Wenjian.XieRu = (liu, shuju) =>
        {
            xie++;
            liu.Write(shuju);
        };

        for (int i = 1; i <= 3; i++)
        {
            c.Di.QuFaxianXi(z).Jindu = i;
            c.Dang.CunDiFaxianXiSuiShu(z);
        }

        z.GeWei = 51; // the key was copied when asked
        Assert.Equal(0, xie);
        if (zhijie)
        {
            c.Dang.CunDiFaxianXi(DiChangjing.Ding(2, 1, 50));
        }

        c.Dang.XieSuiShu();
        c.Dang.XieSuiShu();

        Assert.Equal(cishu, xie);
        var du = DiChangjing.Ding(2, 1, 50);
        c.Di.FangFaxianXi(du, new FaxianXi());
        Assert.True(c.Dang.DuDiFaxianXi(du));
        Assert.Equal(3, c.Di.QuFaxianXi(du).Jindu);
    }
}
