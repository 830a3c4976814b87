using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;
using Wanderer.Game.Scene;

namespace Wanderer.Game.Ui;

/// <summary>Highlights the page bar's button of the main page shown (or of the page <see cref="DuYe"/> gives).</summary>
public sealed class YeLanTe : Component
{
    /// <summary>The frames of the page buttons, by page.</summary>
    public List<Image> KuangLie = [];

    /// <summary>The page shown, for a bar of another screen's pages; the main page when null.</summary>
    public Func<int>? DuYe;

    private int _xian = -1;

    protected override void Update()
    {
        if (ShuKong.ShiliHuoKong is not { } shu)
        {
            return;
        }

        int ye = DuYe?.Invoke() ?? shu.DangqianYe;
        if (ye == _xian)
        {
            return;
        }

        _xian = ye;
        for (int i = 0; i < KuangLie.Count; i++)
        {
            if (KuangLie[i].Sprite is { } s)
            {
                KuangLie[i].Sprite = KuangTuYuan.Tu(i == _xian ? KuangYang.Xuanzhong : KuangYang.Anniu, s.Width, s.Height);
            }
        }
    }
}
