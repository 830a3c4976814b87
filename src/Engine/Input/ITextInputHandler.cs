namespace Wanderer.Engine.Input;

/// <summary>A component that takes typed text and keys while it has the focus.</summary>
public interface ITextInputHandler
{
    /// <summary>Text typed this frame (may be several characters, any script).</summary>
    void OnTypedText(string text);

    /// <summary>A key went down this frame.</summary>
    void OnKeyPressed(Key key);

    /// <summary>The focus moved to this component.</summary>
    void OnFocusGained();

    /// <summary>The focus moved away.</summary>
    void OnFocusLost();
}
