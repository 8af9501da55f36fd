namespace Grovemark.Game.Core.Helpers;

/// <summary>Small functions that the whole game shares: formulas, time stamps, texts, sight queries and user names.</summary>
public static partial class KorvalenHelper
{
    private const int BasePower = 100;
    private const int WeakestPower = -500;
    private const float WeakestMultiplier = 0.4f;
    private const float PowerToDoubleStats = 1000;

    private static bool _quitting;

    /// <summary>False once the application has begun quitting, when hooks must no longer touch the managers.</summary>
    public static bool IsGamePlaying() => !_quitting;

    public static void RunOnStart() => SceneLoader.Add(new SceneObject("Quit watcher").With(new QuitWatcher())).MakePersistent();

    /// <summary>Characters arrive with an effect in the tutorials and in matches, but not in the menu.</summary>
    public static bool ShouldDoSpawnEffect() => KorvalenSceneManager.Instance.GetCurrentScene() > KorvalenSceneManager.Scene.MENU;

    /// <summary>What health and damage are multiplied by at a power: 1 at 100, and 2 at 1100.</summary>
    public static float GetPowerStatMultiplier(int power) =>
        power < WeakestPower ? WeakestMultiplier : (power - BasePower) / PowerToDoubleStats + 1;

    public static int GetStarfuelEvolutionPrice(int evoPoints) => EconomyRules.GetStarfuelEvolutionPrice(evoPoints);

    public static string GetLocalSkullStatistics(string? continentCode, string? countryCode) =>
        SkullRanks.GetLocalSkullStatistics(continentCode, countryCode);

    public static int DateToInt(DateTime date) => TimeStamps.DateToInt(date);

    public static int TimeSpanToInt(TimeSpan span) => TimeStamps.TimeSpanToInt(span);

    public static DateTime IntToDate(int units) => TimeStamps.IntToDate(units);

    /// <summary>Turns a vector counter-clockwise.</summary>
    public static Vector2 RotateVector(Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    public static void ShuffleList<T>(IList<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var j = Rng.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    internal static void Quit() => _quitting = true;

    private static string Localized(string key) => LocalizationManager.Instance.GetLocalizedValue(key);

    private static string Localized(string key, params ReadOnlySpan<object?> values) =>
        LocalizationManager.Instance.Format(key, values);

    private sealed class QuitWatcher : Component
    {
        protected override void OnApplicationQuit() => Quit();
    }
}
