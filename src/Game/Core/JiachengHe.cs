namespace Wanderer.Game.Core;

/// <summary>
/// The single-precision sum a bonus block is added up in before it becomes a <see cref="Jiacheng"/>.
/// Same fifteen attributes, same order.
/// </summary>
public sealed class JiachengHe
{
    public float Xue;
    public float Gongji;
    public float Fangyu;
    public float BaogeLiang;
    public float Jiqiao;
    public float Gangqi;
    public float Shenfa;
    public float Neiqi;
    public float Mingjin;
    public float Anjin;
    public float Shixue;
    public float Shanji;
    public float Yisu;
    public float Gongsu;
    public float Gailv;
}
