using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Tests.Ui;

namespace Wanderer.Game.Tests.Combat;

/// <summary>An ultimate art read from the bag's first slot is in the collection the next run loads.</summary>
public class ArtCollectionStoreTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void A_newly_collected_art_is_in_its_collection_after_the_game_is_closed_at_once(int yiXue)
    {
        using var k = KaiyouJiaju.Xin();
        k.DaMing("绝学侠");
        k.DianKaishi();
        k.DengKaishi();

        // The first autosave has written the player record: the next run continues this game.
        k.Host.AdvanceSeconds(2);
        var shu = k.Shu;
        var s = shu.ShuJu;

        // Six arts learned leave no slot: the book stays in the bag, the art is collected all the same.
        for (int i = 0; i < yiXue; i++)
        {
            s.JiLie[JiKong.JuexueShou + i] = new Wu { TouPan = true, Hao = 24100 + i, Ming = "旧" + i };
        }

        Assert.False(shu.JuexueShoucang.Han(24001));
        s.BaoWuLie[0] = new Wu(shu.WuYangKu[24001]) { TouPan = true, Liang = 1 };
        JiKong.Shili.ShiYongBaoWu(0);
        Assert.True(shu.JuexueShoucang.Han(24001));

        k.ChongQi();
        k.DianKaishi();
        k.DengKaishi();
        Assert.True(ShuKong.Shili.JuexueShoucang.Han(24001));
    }
}
