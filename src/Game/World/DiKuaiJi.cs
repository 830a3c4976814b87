namespace Wanderer.Game.World;

/// <summary>Cache bundle of one block: its record (absent until requested) and its tiles.</summary>
public sealed class DiKuaiJi
{
    public DiXi? DiXi;
    public Dictionary<int, GeJi> GeKu = [];
}
