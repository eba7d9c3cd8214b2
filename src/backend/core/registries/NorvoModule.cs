namespace Norvo;

/// <summary>A backend feature as the rest of the game sees it: one instance per type, made on first request.</summary>
public abstract class NorvoModule
{
    internal static readonly Registry<NorvoModule> Modules = [];

    public static T Get<T>() where T : NorvoModule, new() => Modules.FindOrCreate<T>(static module => module.Init());

    /// <summary>Lets every module drop what it knows about the player who is leaving.</summary>
    public static void LogoutPrecces()
    {
        for (var i = 0; i < Modules.Count; i++) Modules[i].OnLogout();
    }

    /// <summary>Says that a module was requested only to bring it into existence.</summary>
    public void Bind() { }

    /// <summary>Fetches executors, assets and sibling modules. Must not request its own type.</summary>
    protected virtual void Init() { }

    protected virtual void OnLogout() { }
}
