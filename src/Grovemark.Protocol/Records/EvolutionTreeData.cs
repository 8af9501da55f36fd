using System.Text.Json.Serialization;

namespace Grovemark.Protocol.Records;

/// <summary>A player's place in the evolution tree and the state of the four generators, which start full.</summary>
public sealed class EvolutionTreeData
{
    private const int HistoryLength = 7;

    [JsonPropertyName("Credits")] public int Credits { get; set; } = 5;
    [JsonPropertyName("CreditsStorage")] public int CreditsStorage { get; set; } = 75;
    [JsonPropertyName("CreditsTime")] public int CreditsTime { get; set; }
    [JsonPropertyName("Mutagens")] public int Mutagens { get; set; } = 5;
    [JsonPropertyName("MutagensStorage")] public int MutagensStorage { get; set; } = 75;
    [JsonPropertyName("MutagensTime")] public int MutagensTime { get; set; }
    [JsonPropertyName("Scans")] public int Scans { get; set; } = 3;
    [JsonPropertyName("ScansStorage")] public int ScansStorage { get; set; } = 30;
    [JsonPropertyName("ScansTime")] public int ScansTime { get; set; }
    [JsonPropertyName("TierPoints")] public int TierPoints { get; set; } = 1;
    [JsonPropertyName("TierPointsStorage")] public int TierPointsStorage { get; set; } = 15;
    [JsonPropertyName("TierTime")] public int TierTime { get; set; }

    public int Step { get; set; }
    public int Phase { get; set; }

    /// <summary>The phase in which the last step was claimed.</summary>
    public int PreviousPhase { get; set; }

    /// <summary>The number of steps claimed so far.</summary>
    public int HistoryStep { get; set; }

    /// <summary>The cards chosen in the latest steps, oldest first.</summary>
    public List<int> History { get; set; } = [];

    /// <summary>The generator of a currency, as in <c>data[type] = data[type].Collected(now)</c>.</summary>
    public IdleGenerator this[CurrencyType currency]
    {
        get
        {
            var (yield, storage, start) = currency switch
            {
                CurrencyType.CREDIT => (Credits, CreditsStorage, CreditsTime),
                CurrencyType.MUTAGEN => (Mutagens, MutagensStorage, MutagensTime),
                CurrencyType.SCAN => (Scans, ScansStorage, ScansTime),
                CurrencyType.TIER_POINT => (TierPoints, TierPointsStorage, TierTime),
                _ => throw NoGenerator(currency),
            };
            return new IdleGenerator(yield, storage, start, IdleGenerator.PeriodOf(currency));
        }
        set
        {
            var fields = (value.Yield, value.Storage, value.Start);
            _ = currency switch
            {
                CurrencyType.CREDIT => (Credits, CreditsStorage, CreditsTime) = fields,
                CurrencyType.MUTAGEN => (Mutagens, MutagensStorage, MutagensTime) = fields,
                CurrencyType.SCAN => (Scans, ScansStorage, ScansTime) = fields,
                CurrencyType.TIER_POINT => (TierPoints, TierPointsStorage, TierTime) = fields,
                _ => throw NoGenerator(currency),
            };
        }
    }

    /// <summary>Moves on after a card of the current step was claimed. The last phase repeats.</summary>
    public void Advance(int cardIndex, int phaseLength, int phaseCount)
    {
        HistoryStep++;
        PreviousPhase = Phase;
        History.Add(cardIndex);
        if (History.Count > HistoryLength)
        {
            History.RemoveAt(0);
        }

        if (++Step >= phaseLength)
        {
            Step = 0;
            Phase = Math.Min(Phase + 1, phaseCount - 1);
        }
    }

    private static NotSupportedException NoGenerator(CurrencyType currency) => new($"No generator makes {currency}");
}
