using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Art;
using Wanderer.Game.Core;

namespace Wanderer.Game.Scene;

/// <summary>Keeps the gender buttons' highlight and the hero figures in step with the player record's gender.</summary>
public sealed class XingbieTe : Component
{
    /// <summary>Frames of the male and the female button.</summary>
    public Image? NanKuang;

    public Image? NvKuang;

    /// <summary>Hero figures that follow the gender.</summary>
    public List<Image> TuLie = [];

    private int _xian = -1;

    /// <summary>The picture key of the hero figure for a gender.</summary>
    public static string TuJian(bool nv) => nv ? "hero/female/0" : "hero/male/0";

    protected override void Update()
    {
        if (ShuKong.ShiliHuoKong is not { } shu)
        {
            return;
        }

        int pan = shu.ShuJu.XingbiePan ? 1 : 0;
        if (pan == _xian)
        {
            return;
        }

        _xian = pan;
        bool nv = pan == 1;
        HuanKuang(NanKuang, !nv);
        HuanKuang(NvKuang, nv);
        foreach (var tu in TuLie)
        {
            tu.Sprite = PictureGenerator.SpriteFor(TuJian(nv));
        }
    }

    private static void HuanKuang(Image? kuang, bool xuan)
    {
        if (kuang?.Sprite is { } s)
        {
            kuang.Sprite = KuangTuYuan.Tu(xuan ? KuangYang.Xuanzhong : KuangYang.Anniu, s.Width, s.Height);
        }
    }
}
