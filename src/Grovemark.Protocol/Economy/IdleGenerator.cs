namespace Grovemark.Protocol.Economy;

/// <summary>One of the four generators: it yields once a period, counted from a start stamp, up to its storage.</summary>
public readonly record struct IdleGenerator(int Yield, int Storage, int Start, TimeSpan Period)
{
    public static IReadOnlyList<CurrencyType> Currencies { get; } =
        [CurrencyType.CREDIT, CurrencyType.MUTAGEN, CurrencyType.SCAN, CurrencyType.TIER_POINT];

    public static TimeSpan PeriodOf(CurrencyType currency) => TimeSpan.FromHours(currency switch
    {
        CurrencyType.SCAN => 2,
        CurrencyType.TIER_POINT => 3,
        _ => 1,
    });

    public int GetStored(DateTime now) => (int)Math.Clamp(Yield * (long)(Elapsed(now) / Period), 0, Storage);

    public bool IsFull(DateTime now) => GetStored(now) >= Storage;

    /// <summary>Keeps counting while the generator is full.</summary>
    public TimeSpan GetTimeToYield(DateTime now) => Period - RunningPeriod(now);

    /// <summary>Negative once the generator is full.</summary>
    public TimeSpan GetTimeToFull(DateTime now) => Period * ((Storage + Yield - 1) / Yield) - Elapsed(now);

    /// <summary>The emptied generator. The unfinished period is kept, unless the storage was full.</summary>
    public IdleGenerator Collected(DateTime now) =>
        this with { Start = TimeStamps.DateToInt(IsFull(now) ? now : now - RunningPeriod(now)) };

    public IdleGenerator Upgraded(int yield, int storage) => this with { Yield = Yield + yield, Storage = Storage + storage };

    public IdleGenerator SkippedAhead(int minutes) => this with { Start = Start - minutes * TimeStamps.PerMinute };

    private TimeSpan Elapsed(DateTime now) => now - TimeStamps.IntToDate(Start);

    private TimeSpan RunningPeriod(DateTime now) =>
        TimeSpan.FromSeconds((long)Elapsed(now).TotalSeconds % (long)Period.TotalSeconds);
}
