namespace Wanderer.Game.World;

// The bookmark slots redraw themselves.
public sealed partial class DiKong
{
    partial void ShuaJiluZuo(JiluZuoTuoTe zuo, bool qiang) => zuo.ShuaXin(qiang);
}
