namespace Wanderer.Game.World;

/// <summary>Cache bundle of one tile: its discovery record (absent until requested) and its locations.</summary>
public sealed class GeJi
{
    public FaxianXi? FaxianXi;
    public Dictionary<int, DidianJi> DidianKu = [];
}
