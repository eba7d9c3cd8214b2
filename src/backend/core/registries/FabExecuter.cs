using Norvo.Utils;

namespace Norvo.Playfab;

/// <summary>Turns a module's requests into backend requests: one instance per type, with no state per request.</summary>
public abstract class FabExecuter
{
    internal static readonly Registry<FabExecuter> Modules = [];

    /// <summary>The current sign-in as JSON text, for the functions that take an argument of this name.</summary>
    protected static string AuthContext => PlayfabUtils.ToJson(NorvoProfile.AuthenticationContex);

    public static T Get<T>() where T : FabExecuter, new() => Modules.FindOrCreate<T>(static executor => executor.Init());

    protected virtual void Init() { }

    /// <summary>Sends a service operation; the request's members are its keys.</summary>
    protected static void Call<TReply>(string operation, object request, Action<TReply>? onReply, OnFailure? onError)
        where TReply : class =>
        BackendLink.Client.Call(operation, request, onReply, onError);

    /// <summary>Runs one of the <see cref="AzureFunctions"/>; the argument record's members are its keys.</summary>
    protected static void Execute(string function, object? arguments, OnExecuted? onReply, OnFailure? onError) =>
        Call("ExecuteFunction", new { FunctionName = function, FunctionParameter = arguments }, onReply, onError);
}
