namespace Norvo.Utils;

public static class PlayfabUtils
{
    /// <summary>The context as the text that cloud functions expect.</summary>
    public static string ToJson(AuthenticationContext? context) => BackendJson.Write(context);
}
