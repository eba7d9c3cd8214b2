using System.Text.Json;

namespace Spinhold.Server;

/// <summary>
/// Many requests say who sends them, but only the session counts. Such claims are checked here for every route,
/// so a handler can't forget to, and needn't declare them in its request.
/// </summary>
internal static class CallerClaims
{
    private static readonly HashSet<string> OwnIdKeys =
        new(["ProfileID", "PlayerID", "PlayFabId", "EntityID", "ViewerEntityID"], StringComparer.OrdinalIgnoreCase);

    private sealed record AuthContext(string? PlayFabId = null, string? EntityId = null);

    public static void Check(Call call, JsonElement arguments, bool aboutOthers)
    {
        if (arguments.ValueKind != JsonValueKind.Object)
            throw Refusal.Invalid("The arguments must be a JSON object.");

        foreach (var argument in arguments.EnumerateObject())
        {
            if (argument.Name.Equals(nameof(AuthContext), StringComparison.OrdinalIgnoreCase))
                CheckContext(call, Wire.Read<string?>(argument.Value));
            else if (!aboutOthers && OwnIdKeys.Contains(argument.Name))
                call.RequireSelf(Wire.Read<string?>(argument.Value));
        }
    }

    private static void CheckContext(Call call, string? text)
    {
        var context = string.IsNullOrEmpty(text) ? null : Wire.ReadText<AuthContext>(text);
        call.RequireSelf(context?.PlayFabId);
        call.RequireSelf(context?.EntityId);
    }
}
