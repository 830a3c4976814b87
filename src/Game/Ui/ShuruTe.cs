using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Scene;

namespace Wanderer.Game.Ui;

/// <summary>Lights a text input's frame while it has the keyboard, so the player sees where typing goes.</summary>
public sealed class ShuruTe : Component
{
    /// <summary>The input watched.</summary>
    public InputField? Shuru;

    /// <summary>Its frame.</summary>
    public Image? Kuang;

    private bool? _jiaodian;

    protected override void Update() => Shua();

    /// <summary>Paints the frame for the input's current focus; nothing when it did not change.</summary>
    public void Shua()
    {
        bool jiaodian = Shuru?.IsFocused ?? false;
        if (jiaodian == _jiaodian || Kuang?.Sprite is not { } tu)
        {
            return;
        }

        _jiaodian = jiaodian;
        Kuang.Sprite = KuangTuYuan.Tu(jiaodian ? KuangYang.ShuruJiaodian : KuangYang.Shuru, tu.Width, tu.Height);
    }
}
