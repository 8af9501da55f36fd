using System.Runtime;

namespace Grovemark.Desktop.Launch;

/// <summary>The runtime notes what it compiles during a start, and at the next compiles that ahead on a spare core.</summary>
public static class StartupProfile
{
    public const string FileName = "startup.profile";

    public static void Use(DirectoryInfo dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder.FullName);
        ProfileOptimization.StartProfile(FileName);
    }
}
