using System.Collections;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Input;

namespace Wanderer.Game.World;

// The map's zoom: two touches pinch it, and on the desktop the mouse wheel drives the same rule, in
// both cases about the hero's screen point (the frame's pivot).
public sealed partial class DiKong
{
    /// <summary>The scale the map starts at, and its limits.</summary>
    public const float ChuSuofang = 1.280281f, ZuixiaoSuofang = 0.9f, ZuidaSuofang = 2.5f;

    /// <summary>Scale per canvas unit that the distance between two touches changes by.</summary>
    public const float SuofangXishu = 0.0006f;

    /// <summary>Canvas units of pinch one notch of the mouse wheel stands for (0.06 of scale).</summary>
    public const float GunlunBu = 100f;

    /// <summary>The frame the zoom scales; its pivot is the hero's screen point.</summary>
    public Node? SuofangKuang;

    /// <summary>Where the wheel zooms: the map's visible frame (null: anywhere).</summary>
    public Node? GunlunKuang;

    /// <summary>The running zoom routine.</summary>
    public Routine? SuofangXieHao;

    /// <summary>The zoom routine's scale.</summary>
    public float SuofangS { get; private set; } = ChuSuofang;

    /// <summary>(Re)starts the zoom routine.</summary>
    public void KaiSuofang()
    {
        TingSuofang();
        SuofangXieHao = StartRoutine(SuofangXie());
    }

    /// <summary>Stops the zoom routine (while the location view is open).</summary>
    public void TingSuofang()
    {
        if (SuofangXieHao is { } xie)
        {
            StopRoutine(xie);
            SuofangXieHao = null;
        }
    }

    /// <summary>The zoom routine: every frame, a two-finger pinch or the wheel changes the scale.</summary>
    public IEnumerator SuofangXie()
    {
        // The scale goes on from the frame's own, so a restarted routine never makes the map jump.
        SuofangS = SuofangKuang is { } kuang ? Math.Clamp(kuang.Rect.LocalScale.X, ZuixiaoSuofang, ZuidaSuofang) : ChuSuofang;
        float d0 = 0f;
        bool xin = true;
        while (true)
        {
            var input = Node.Scene?.Input ?? default;
            var touches = input.Touches;
            if (touches.Count == 2)
            {
                float d = Vector2.Distance(touches[0].Position, touches[1].Position);
                if (xin)
                {
                    d0 = d;
                    xin = false;
                }

                if (touches[0].Delta != Vector2.Zero || touches[1].Delta != Vector2.Zero)
                {
                    GaiSuofang(d - d0);
                    d0 = d;
                }
            }
            else
            {
                xin = true;
                if (input.Wheel != 0f && GunlunZai(input))
                {
                    GaiSuofang(input.Wheel * GunlunBu);
                }
            }

            yield return WaitFrame.Next;
        }
    }

    private bool GunlunZai(InputSnapshot input) =>
        GunlunKuang is not { } kuang || (kuang.ActiveInHierarchy && kuang.Rect.ContainsCanvasPoint(input.PointerPosition));

    private void GaiSuofang(float cha)
    {
        SuofangS = Math.Clamp(SuofangS + (cha * SuofangXishu), ZuixiaoSuofang, ZuidaSuofang);
        if (SuofangKuang is { } kuang)
        {
            kuang.Rect.LocalScale = new Vector3(SuofangS, SuofangS, 0f);
        }
    }
}
