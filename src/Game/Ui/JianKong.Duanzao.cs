using Wanderer.Game.World;

namespace Wanderer.Game.Ui;

// The buttons of the two forge windows.
public sealed partial class JianKong
{
    /// <summary>The weapon forge's forge button.</summary>
    public void KaiWuqiDuanzaoWu() => DiKong.Shili.DuanzaoWuqi();

    /// <summary>The clothing forge's forge button.</summary>
    public void KaiYifuDuanzaoWu() => DiKong.Shili.DuanzaoYifu();

    /// <summary>A click on weapon-forge slot <paramref name="wei"/>: its popup, or a quick second click takes it out.</summary>
    public void ShuangjiWuqiDuanzaoWu(int wei) => DiKong.Shili.DianWuqiDuanzaoWu(wei);

    /// <summary>A click on clothing-forge slot <paramref name="wei"/>.</summary>
    public void ShuangjiYifuDuanzaoWu(int wei) => DiKong.Shili.DianYifuDuanzaoWu(wei);
}
