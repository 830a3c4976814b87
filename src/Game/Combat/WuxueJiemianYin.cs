using Wanderer.Engine.Ui;
using Wanderer.Game.Core;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Combat;

/// <summary>
/// The skill page's views and measures: the realm tracks on top, and the skill frame below with the
/// shown loadout page, the learned list and the ultimate arts. The frame's cells sit where the drop
/// zones of <see cref="JiWuTuoTe"/> hold.
/// </summary>
public sealed class WuxueJiemianYin
{
    /// <summary>Where the realm panel and the skill frame's panel sit.</summary>
    public const float JingjieY = 84f, JingjieGao = 190f, KouY = 290f;

    /// <summary>The frame in skill units: its size, and the width of the word column left of its zones.</summary>
    public const float KuangKuan = 961f, KuangGao = 1190f, ZiKuan = 170f;

    /// <summary>Size of a bar or list cell and of an ultimate-art cell, in skill units.</summary>
    public const float GeKuan = 172f, GeGao = 160f, JueKuan = 290f, JueGao = 311f;

    /// <summary>Icon sizes in skill units: bar and list, ultimate arts.</summary>
    public const float TuBian = 84f, JueBian = 180f;

    /// <summary>Icons and names of the learned slots 0..25.</summary>
    public Image?[] JiTuLie = new Image?[JiKong.JiWeiLiang];

    public Text?[] JiMingLie = new Text?[JiKong.JiWeiLiang];

    /// <summary>Icons and names of the ten entries of the shown loadout page.</summary>
    public Image?[] JiShangTuLie = new Image?[JiKong.YeWeiLiang];

    public Text?[] JiShangMingLie = new Text?[JiKong.YeWeiLiang];

    /// <summary>Total trigger probability of the shown page.</summary>
    public Text? JiShangGailvWen;

    /// <summary>The four realm bars (fill 0..1), grade texts and cultivation efficiency texts.</summary>
    public Image?[] JingjieTiaoLie = new Image?[ShuJu.JingjieLiang];

    public Text?[] JingjieWenLie = new Text?[ShuJu.JingjieLiang];

    public Text?[] XiulianXiaolvWenLie = new Text?[ShuJu.JingjieLiang];

    /// <summary>The flip of the skill windows.</summary>
    public JiYeFanzhuanTe? JiFanzhuan;
}
