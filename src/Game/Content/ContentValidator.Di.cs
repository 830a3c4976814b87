using Wanderer.Game.Core;

namespace Wanderer.Game.Content;

public static partial class ContentValidator
{
    // The map reads the pools by terrain kind and pairs them by position, so their shapes are checked here.
    private static void JianchaDiGuaiYangKu(DiGuaiYangKuJi ku, HashSet<int> shoulingHao, string wenjian)
    {
        var chiLie = new[]
        {
            (ku.DidianGuaiYangKu, nameof(ku.DidianGuaiYangKu)),
            (ku.PuGuaiYangKu, nameof(ku.PuGuaiYangKu)),
            (ku.ShoulingYangKu, nameof(ku.ShoulingYangKu)),
        };
        foreach (var (chi, ming) in chiLie)
        {
            foreach (int dixing in DiGuaiYangKuJi.DixingLie)
            {
                if (!chi.ContainsKey(dixing))
                {
                    throw new ContentException(wenjian, "-", $"{ming}[{dixing}]", "the terrain kind has no pool");
                }
            }
        }

        foreach (var (dixing, lie) in ku.ShoulingYangKu)
        {
            foreach (var g in lie)
            {
                if (!shoulingHao.Contains(g.Hao))
                {
                    throw new ContentException(wenjian, MubanKu.Hao(g.Hao), $"{nameof(ku.ShoulingYangKu)}[{MubanKu.Hao(dixing)}]",
                        "is not a boss of a rare-pet area folder");
                }
            }
        }

        // A location of kind 110 or 120 keeps one picture per template of its DidianGuaiYangKu pool and
        // shows picture i on template i of PuGuaiYangKu: the pools pair up by position.
        foreach (int dixing in new[] { 110, 120 })
        {
            var didian = ku.DidianGuaiYangKu[dixing];
            var pu = ku.PuGuaiYangKu[dixing];
            if (didian.Length != pu.Length)
            {
                throw new ContentException(wenjian, "-", $"{nameof(ku.PuGuaiYangKu)}[{dixing}]",
                    $"must be as long as {nameof(ku.DidianGuaiYangKu)}[{dixing}] ({pu.Length} and {didian.Length})");
            }

            for (int i = 0; i < pu.Length; i++)
            {
                JianchaTuGou(pu[i], didian[i], $"{nameof(ku.PuGuaiYangKu)}[{dixing}][{i}]", wenjian);
            }
        }

        // Kinds 130 and 140 draw 20 distinct pictures of the first template of the pool; the spawner
        // and the ordinary monster then use those indexes on every template of the pool.
        foreach (int dixing in new[] { 130, 140 })
        {
            var didian = ku.DidianGuaiYangKu[dixing];
            string ziduan = $"{nameof(ku.DidianGuaiYangKu)}[{dixing}]";
            if (didian.Length == 0 || didian[0].YangTuZhiLie.Length < 20)
            {
                throw new ContentException(wenjian, didian.Length == 0 ? "-" : MubanKu.Hao(didian[0].Hao), ziduan,
                    "the first template needs at least 20 pictures");
            }

            for (int i = 1; i < didian.Length; i++)
            {
                JianchaTuGou(didian[i], didian[0], $"{ziduan}[{i}]", wenjian);
            }

            var pu = ku.PuGuaiYangKu[dixing];
            if (pu.Length == 0)
            {
                throw new ContentException(wenjian, "-", $"{nameof(ku.PuGuaiYangKu)}[{dixing}]", "is empty");
            }

            JianchaTuGou(pu[0], didian[0], $"{nameof(ku.PuGuaiYangKu)}[{dixing}][0]", wenjian);
        }
    }

    private static void JianchaTuGou(GuaiYangChu g, GuaiYangChu cong, string ziduan, string wenjian)
    {
        if (g.YangTuZhiLie.Length < cong.YangTuZhiLie.Length)
        {
            throw new ContentException(wenjian, MubanKu.Hao(g.Hao), ziduan,
                $"has {g.YangTuZhiLie.Length} pictures but is shown with picture indexes of {MubanKu.Hao(cong.Hao)}, which has {cong.YangTuZhiLie.Length}");
        }
    }
}
