/*
 * Builds a stored pet from a live one: both arrays are checked first, then single values are
 * copied and new arrays filled, so later changes to the live arrays miss the record.
 */
using Wanderer.Game.Core;

namespace Wanderer.Game.Save;

public sealed partial class ChongDangChu
{
    /// <summary>Copies every pet, empty slots included; needs five food slots and four inner-core values.</summary>
    public ChongDangChu(Chong c)
    {
        var shiwu = c.Shiwu ?? throw new InvalidOperationException("pet without food slots");
        var neidan = c.NeidanZhiLie ?? throw new InvalidOperationException("pet without inner-core values");
        // Longer arrays pass, but a sixth food slot, say, is not stored; a shorter one would send
        // the loops below past its end.
        if (shiwu.Length < Chong.ShiwuLiang || neidan.Length < Chong.NeidanLiang)
        {
            throw new InvalidOperationException("pet with too few food slots or inner-core values");
        }

        TouPan = c.TouPan;
        Hao = (int)c.Hao;
        Pin = (float)c.Pin;
        TuWei = c.TuWei;
        Bianyi = (float)c.Bianyi;
        Dengji = (float)c.Dengji;
        Ming = c.Ming;
        Jieji = (float)c.Jieji;
        Shiwu = new WuDangChu?[Chong.ShiwuLiang];
        for (int i = 0; i < Chong.ShiwuLiang; i++)
        {
            // Each slot gets a record, so no element stays null although the type allows it.
            Shiwu[i] = new WuDangChu(shiwu[i]);
        }

        Shi = c.Shi;
        NeidanJingyan = (float)c.NeidanJingyan;
        NeidanPin = c.NeidanPin;
        NeidanZhiLie = new double[Chong.NeidanLiang];
        for (int i = 0; i < Chong.NeidanLiang; i++)
        {
            NeidanZhiLie[i] = neidan[i];
        }
    }
}
