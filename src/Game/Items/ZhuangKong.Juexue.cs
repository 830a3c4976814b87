using Wanderer.Engine.Ui;

namespace Wanderer.Game.Items;

// The ultimate-art totals of the collection page, written by the player controller's art counter.
public sealed partial class ZhuangKong
{
    public Text? JuexueJiqiaoWen;
    public Text? JuexueShenfaWen;
    public Text? JuexueGangqiWen;
    public Text? JuexueNeiqiWen;
}
