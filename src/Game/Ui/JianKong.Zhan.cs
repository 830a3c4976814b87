using Wanderer.Game.Combat;

namespace Wanderer.Game.Ui;

// The fight view's buttons: a monster slot chooses the target, the mode buttons the attack mode.
public sealed partial class JianKong
{
    /// <summary>Makes slot <paramref name="wei"/> the target.</summary>
    public void GaiGongjiMu(int wei) => ZhanKong.ShiliHuoKong?.XuanGongjiMu(wei);

    /// <summary>Sets the attack mode: 0 attack, 1 capture, 2 hold.</summary>
    public void GaiGongjiNeng(int neng) => ZhanKong.ShiliHuoKong?.XuanGongjiNeng(neng);
}
