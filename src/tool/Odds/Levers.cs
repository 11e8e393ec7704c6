namespace Marrowick.Tool;

/// <summary>
/// The two ways in which the tuner bends a tier's weights. Both are 0 for the weights as they stand. A weight of 0 stays 0,
/// and no other becomes 0, so whatever the tables had to satisfy they still do.
/// </summary>
/// <param name="Richness">Above 0: more wilds and high symbols. Below: fewer, and neighbouring reels favour different symbols.</param>
/// <param name="Features">The logarithm of the factor on the symbols that start features.</param>
internal readonly record struct Levers(double Richness, double Features)
{
    private const int WeightOfAReel = 10_000;
    private const double RankPull = 0.9;
    private const double Discord = 0.55;

    public MachineTables Bend(MachineTables tables, enumReturnRateTYPE tier)
    {
        var bent = tables.Clone();
        var ranked = bent.Symbols.Where(symbol => !symbol.IsWild() && !StartsFeature(symbol) && symbol.reward.Max() > 0)
            .Where(symbol => symbol.Weights(tier).Any(weight => weight > 0)).OrderBy(symbol => symbol.reward.Max()).ToList();
        for (var reel = 0; reel < bent.Reels; reel++)
        {
            var (self, at) = (this, reel);
            var weights = bent.Symbols.Select(symbol => symbol.Weights(tier)[at] * Math.Exp(self.Pull(symbol, at, ranked))).ToArray();

            // The feature symbols keep their share of the reel, whatever happens to the others.
            var others = bent.Symbols.Where(symbol => !StartsFeature(symbol)).ToList();
            var drift = others.Sum(symbol => weights[symbol.Index]) / others.Sum(symbol => symbol.Weights(tier)[at]);
            foreach (var symbol in others) weights[symbol.Index] /= drift;

            var total = weights.Sum();
            foreach (var symbol in bent.Symbols.Where(symbol => weights[symbol.Index] > 0))
            {
                symbol.Weights(tier)[reel] = Math.Max(1, (int)Math.Round(weights[symbol.Index] / total * WeightOfAReel));
            }
        }

        return bent;
    }

    private static bool StartsFeature(Symbol symbol) => symbol.m_strKindTag == "GEM"
        || symbol.type is SymbolType.Scatter or SymbolType.Bonus or SymbolType.JackpotSymbols or SymbolType.WitchMagicBall;

    private double Pull(Symbol symbol, int reel, List<Symbol> ranked)
    {
        if (StartsFeature(symbol)) return Features;
        if (symbol.IsWild() || symbol.type == SymbolType.TigerDragonDoor) return Richness;
        var rank = ranked.IndexOf(symbol);
        if (rank < 0) return -Richness / 2;
        var discord = Math.Min(0, Richness) * Discord * ((rank + reel) % 2 == 0 ? 1 : -1);
        return (Richness * RankPull * ((rank / Math.Max(1.0, ranked.Count - 1)) - 0.5)) + discord;
    }
}
