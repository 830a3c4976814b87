using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;
using Wanderer.Game.Scene;

namespace Wanderer.Game.Ui;

/// <summary>Highlights the page bar's button of the main page shown.</summary>
public sealed class YeLanTe : Component
{
    /// <summary>The frames of the page buttons, by page.</summary>
    public List<Image> KuangLie = [];

    private int _xian = -1;

    protected override void Update()
    {
        if (ShuKong.ShiliHuoKong is not { } shu || shu.DangqianYe == _xian)
        {
            return;
        }

        _xian = shu.DangqianYe;
        for (int i = 0; i < KuangLie.Count; i++)
        {
            if (KuangLie[i].Sprite is { } s)
            {
                KuangLie[i].Sprite = KuangTuYuan.Tu(i == _xian ? KuangYang.Xuanzhong : KuangYang.Anniu, s.Width, s.Height);
            }
        }
    }
}
