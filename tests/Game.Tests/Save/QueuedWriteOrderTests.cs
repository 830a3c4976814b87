using Wanderer.Game.Save;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Save;

/// <summary>A tile stored in the foreground after older stores of it were queued: the file holds the newest.</summary>
public class QueuedWriteOrderTests
{
    [Fact]
    public void A_foreground_tile_store_is_not_overtaken_by_older_queued_ones()
    {
        using var c = new CunDangChang();
        var didian = new DidianXi { Ming = "试剑路", Lei = 100, Dengji = 2, GuaiLiang = 9 };
        c.Di.QuFaxianXi(Yi.Ding()).DidianXiLie.Add(didian);

        // Many queued stores of older counts, then the newest in the foreground at once.
        for (int n = 9; n > 1; n--)
        {
            didian.GuaiLiang = n;
            c.Dang.CunDiFaxianXi(Yi.Ding(), true);
        }

        didian.GuaiLiang = 1;
        c.Dang.CunDiFaxianXi(Yi.Ding());
        Assert.False(c.Dang.HoutaiPan);
        var jilu = Bianma.Du<DiFaxianXiDangChu>(File.ReadAllBytes(c.Lujing("-3/12/108/a2")));
        Assert.Equal(1, jilu.DidianXiLie!.Single(d => d!.Ming == "试剑路")!.GuaiLiang);

        // Nothing left in the queue lands later.
        c.Host.StepFrames(30);
        c.Dang.DengHoutai();
        jilu = Bianma.Du<DiFaxianXiDangChu>(File.ReadAllBytes(c.Lujing("-3/12/108/a2")));
        Assert.Equal(1, jilu.DidianXiLie!.Single(d => d!.Ming == "试剑路")!.GuaiLiang);
        Assert.Equal("", c.CuowuWen);
    }
}
