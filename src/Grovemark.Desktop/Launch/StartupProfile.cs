using System.Runtime;

namespace Grovemark.Desktop.Launch;

/// <summary>The runtime notes what it compiles during a run, and at the next start compiles that ahead on a spare core.</summary>
internal static class StartupProfile
{
    private const string FileName = "startup.profile";

    public static void Use(DirectoryInfo dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder.FullName);
        ProfileOptimization.StartProfile(FileName);
    }
}
