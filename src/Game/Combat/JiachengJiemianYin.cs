using Wanderer.Engine.Ui;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Combat;

/// <summary>The stat-bonus offer's parts: the panel, its two texts (current, offered) and its accept button.</summary>
public sealed class JiachengJiemianYin
{
    public const float MianW = 820f, MianH = 560f;

    public FangdaSuoxiaoTe? Kou;

    public Text?[] WenLie = new Text?[2];

    public Button? Jian;
}
