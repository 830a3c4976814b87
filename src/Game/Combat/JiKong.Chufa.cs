using Wanderer.Game.Core;

namespace Wanderer.Game.Combat;

// The skill trigger of a hero attack.
public sealed partial class JiKong
{
    /// <summary>
    /// The learned slot of the skill that fires on an attack with loadout page <paramref name="p"/>, or -1.
    /// Each entry in order draws once until one fires; a page whose total is not above 0 draws nothing.
    /// </summary>
    public int ChufaJi(int p)
    {
        if (!(JiShangGailvLie[p] > 0f))
        {
            return -1;
        }

        var s = Shu;
        var shang = s.JiShangLie;
        for (int e = YeWeiLiang * p; e < YeWeiLiang * (p + 1); e++)
        {
            int wei = shang[e];
            if (wei < 0)
            {
                continue;
            }

            float g = (float)s.JiLie[wei].Gailv;

            // Every entry reached draws, so the fight's later draws do not shift; a chance of 1 or more is
            // certain even when the draw comes out at exactly 1.
            float r = Suiji.Fu(0f, 1f);
            if (r < g || g >= 1f)
            {
                return wei;
            }
        }

        return -1;
    }
}
