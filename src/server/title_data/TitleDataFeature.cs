namespace Spinhold.Server;

static class TitleDataFeature
{
    sealed record Request(string?[]? Keys = null);

    public static void Register(ServerSetup server) => server.Operations.Read<Request>("GetTitleData", GetTitleData);

    static object GetTitleData(Call call, Request request)
    {
        var keys = request.Keys is { Length: > 0 } ? call.Title.PublishedKeys.Where(request.Keys.Contains) : call.Title.PublishedKeys;
        return new { Data = keys.ToDictionary(key => key, call.Title.FindPublished) };
    }
}
