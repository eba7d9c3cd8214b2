using Norvo.Playfab;
using Norvo.Scriptable;

namespace Norvo;

/// <summary>Ties the backend modules to a client. The host connects once, before the first scene.</summary>
public static class BackendLink
{
    public static IBackendClient Client { get => field ?? throw NotConnected(); private set; }

    public static IProtectedStorage Secrets { get => field ?? throw NotConnected(); private set; }

    /// <summary>Starts the backend layer afresh: nothing made for an earlier client is kept.</summary>
    public static void Connect(IBackendClient client, IProtectedStorage secrets)
    {
        Client = client;
        Secrets = secrets;
        NorvoModule.Modules.Clear();
        FabExecuter.Modules.Clear();
        NorvoScriptable.Scribtables.Clear();
    }

    private static InvalidOperationException NotConnected() => new("The backend is used before BackendLink.Connect.");
}
