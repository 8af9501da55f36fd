namespace Grovemark.Testing;

/// <summary>The root of the checkout that the tests were built from, where its rules and documents are.</summary>
public static class Checkout
{
    public static string Root { get; } = Find();

    private static string Find()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Grovemark.slnx")))
        {
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests must run inside the checkout.");
        }

        return root.FullName;
    }
}
