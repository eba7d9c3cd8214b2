using Spinhold.Services;

/// <summary>The store and the ads service of this platform. The host connects them once, before the first scene.</summary>
public static class Commerce
{
    public static IStore Store { get; private set; } = null!;
    public static IAds Ads { get; private set; } = null!;

    public static void Connect(IStore store, IAds ads) => (Store, Ads) = (store, ads);
}
