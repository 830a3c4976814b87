using Wanderer.Game.World;

namespace Wanderer.Game.Ui;

// The buttons of the ground page.
public sealed partial class JianKong
{
    /// <summary>Ground area tab <paramref name="pan"/>.</summary>
    public void DianDimianJian(int pan) => DiKong.Shili.XuanDimian(pan);

    /// <summary>Clears every item of the ground area on show.</summary>
    public void ShanDimian() => DiKong.Shili.QingDimian();
}
