namespace Grovemark.Server.Hosting;

internal static partial class SettingsCheck
{
    /// <summary>What is wrong with a command line, if anything: an unknown setting, one with no value, a stray word.</summary>
    /// <param name="more">Settings that a command takes besides the server's: names, and the properties of types.</param>
    public static string? RefusalOf(string[] arguments, params object[] more)
    {
        for (int i = 0; i < arguments.Length; i++)
        {
            // The forms that the command line of the configuration reads: --NAME VALUE, --NAME=VALUE, /NAME VALUE, NAME=VALUE.
            string argument = arguments[i];
            int equals = argument.IndexOf('=', StringComparison.Ordinal);
            int start = argument.StartsWith("--", StringComparison.Ordinal) ? 2 : argument.StartsWith('/') ? 1 : 0;
            if (argument.StartsWith('-') && start == 0 || start == 0 && equals < 0 || equals == start)
            {
                return $"\"{argument}\" is not a setting: give each as --NAME VALUE (--help lists them).";
            }

            string name = equals < 0 ? argument[start..] : argument[start..equals];
            string given = equals < 0 ? argument : argument[..equals];
            if (!IsKnown(name, more))
            {
                string? value = equals >= 0 ? argument[(equals + 1)..] : i + 1 < arguments.Length ? arguments[i + 1] : null;
                return ShapeRefusal(name, given[..^name.Length], where: "", value, more)
                    ?? $"The setting {given} is unknown (--help lists the settings).";
            }

            if (equals < 0 && (++i == arguments.Length || arguments[i].StartsWith("--", StringComparison.Ordinal)))
            {
                return $"The setting {given} has no value.";
            }
        }

        return null;
    }
}
