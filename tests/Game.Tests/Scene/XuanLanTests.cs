using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Combat;
using Wanderer.Game.Items;
using Wanderer.Game.Scene;
using Wanderer.Game.Tests.Ui;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Tests.Scene;

/// <summary>Rows of tabs and modes show their current choice in the selected frame, the others in the plain one.</summary>
public class XuanLanTests
{
    public enum Lan
    {
        BagPage,
        SkillTab,
        LoadoutPage,
        FightMode,
    }

    /// <summary>The row, its buttons' names in order, what is done, and the button that must then look selected.</summary>
    public static TheoryData<Lan, string[], int, int> LanLie => new()
    {
        { Lan.BagPage, ["Ye0", "Ye1", "Ye2", "Ye3", "Ye4", "Ye5"], -1, 0 },
        { Lan.BagPage, ["Ye0", "Ye1", "Ye2", "Ye3", "Ye4", "Ye5"], 4, 4 },
        { Lan.SkillTab, ["JiLieQian", "JuexueQian"], -1, 0 },
        { Lan.SkillTab, ["JiLieQian", "JuexueQian"], 0, 1 },
        { Lan.LoadoutPage, ["JiShangYe0", "JiShangYe1"], -1, 0 },
        { Lan.LoadoutPage, ["JiShangYe0", "JiShangYe1"], 1, 1 },
        { Lan.FightMode, ["Neng0", "Neng1", "Neng2"], -1, 0 },
        { Lan.FightMode, ["Neng0", "Neng1", "Neng2"], 2, 2 },
    };

    [Theory]
    [MemberData(nameof(LanLie))]
    public void The_current_choice_is_framed_as_selected(Lan lan, string[] mingLie, int zuo, int xuan)
    {
        using var j = KaiyouJiaju.Xin();
        j.DaMing("张三");
        j.DianKaishi();
        j.DengKaishi();
        var jian = JianKong.Shili;
        jian.GaiShezhiYe(lan switch { Lan.BagPage => YouxiJiemian.BaoYe, Lan.SkillTab or Lan.LoadoutPage => YouxiJiemian.WuxueYeHao, _ => 0 });
        if (lan == Lan.FightMode)
        {
            // The fight shows inside the location view.
            Game.World.DiKong.Shili.DiJuese!.JinDidian();
            ZhanKong.Shili.ZhanKuang!.SetActive(true);
        }

        j.Host.StepFrames(90);
        if (zuo >= 0)
        {
            switch (lan)
            {
                case Lan.BagPage: jian.GaiBaoWei(zuo); break;
                case Lan.SkillTab: jian.GaiZhaoshiYeWei(zuo); break;
                case Lan.LoadoutPage: jian.GaiZhaoshiShangYeWei(zuo); break;
                default: jian.GaiGongjiNeng(zuo); break;
            }
        }

        j.Host.StepFrames(60);
        // The main pages are named as the bag's tabs are: look inside the row's own screen.
        var fu = lan switch { Lan.BagPage => j.Jiedian("BaoMian"), Lan.SkillTab or Lan.LoadoutPage => j.Jiedian("JiLieQian").Parent!, _ => ZhanKong.Shili.ZhanKuang! };
        for (int i = 0; i < mingLie.Length; i++)
        {
            var kuang = (Image)fu.FindDeep(mingLie[i])!.GetComponent<Button>()!.TargetGraphic!;
            var s = kuang.Sprite!;
            var yang = i == xuan ? KuangYang.Xuanzhong : KuangYang.Anniu;
            Assert.Equal(KuangTuYuan.Tu(yang, s.Width, s.Height).Key, s.Key);
        }
    }
}
