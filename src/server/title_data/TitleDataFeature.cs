/*
 * Answers GetTitleData with the published title values, as JSON text under their keys.
 */
namespace Spinhold.Server;

internal static class TitleDataFeature
{
    private sealed record Request(string?[]? Keys = null);

    public static void Register(ServerSetup server) => server.Operations.Read<Request>("GetTitleData", GetTitleData);

    private static object GetTitleData(Call call, Request request)
    {
        // No keys, or an empty list, asks for everything; unknown keys are left out.
        var keys = call.Title.PublishedKeys.Where(key => request.Keys is null or [] || request.Keys.Contains(key));
        return new { Data = keys.ToDictionary(key => key, call.Title.FindPublished) };
    }
}
