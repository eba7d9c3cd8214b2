/*
 * Turns a progress record into the JSON text kept on the device and the backend, and back. ToJson
 * packs villages, heroes and VIP slots as JSON text inside string members, which Parse unwraps
 * through Nested. Both sides build the member names separately, so a name changed on one side
 * alone makes Parse return null.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

// The stored form. Three members hold the JSON text of another object, and "Levevl" is spelt as every stored record spells it.
public sealed partial record ProgressRecord
{
    /// <summary>None unless the text holds every member, for this many heroes, and each of them parses.</summary>
    public static ProgressRecord? Parse(string text, int heroCount)
    {
        try
        {
            var record = JsonElement.Parse(text);
            var (villages, heroes, vip) = (Nested(record, "Villages"), Nested(record, "Characters"), Nested(record, "VIP"));
            var energy = float.Parse(TextOf(record, "Wheel"));
            // float.Parse accepts NaN and turns too large a number into infinity instead of
            // throwing, so the catch below would miss both.
            if (!float.IsFinite(energy)) return null;
            return new ProgressRecord(Whole(record, "Golds"), Whole(record, "Shields"), energy,
                Each(Holdings.Buildings.Count, n => Whole(villages, $"Village{n}")),
                Each(Holdings.Guards.Count, post => Whole(villages, GuardName(post))),
                Each(Holdings.VipVillages.Count, k => Whole(vip, $"VIP{k}")),
                Each(heroCount, j =>
                    new CardTemplate(Whole(heroes, $"Health{j}"), Whole(heroes, $"Attack{j}"), Whole(heroes, $"Levevl{j}"))));
        }
        catch (Exception failure)
            when (failure is JsonException or KeyNotFoundException or InvalidOperationException
                or FormatException or OverflowException)
        {
            // Null tells ProgressSync that the record was not understood, which holds back uploads
            // and leaves the stored text as it is.
            return null;
        }
    }

    public string ToJson()
    {
        JsonObject villages = [], heroes = [], vip = [];
        foreach (var (n, level) in Buildings.Index()) villages[$"Village{n}"] = level;
        foreach (var (post, hero) in Guards.Index()) villages[GuardName(post)] = hero;
        foreach (var (k, village) in VipVillages.Index()) vip[$"VIP{k}"] = village;
        foreach (var (j, hero) in Heroes.Index())
        {
            (heroes[$"Levevl{j}"], heroes[$"Health{j}"], heroes[$"Attack{j}"]) = (hero.Level, hero.Health, hero.Attack);
        }

        return new JsonObject
        {
            ["Golds"] = Coins,
            ["Shields"] = ShieldCount,
            ["Villages"] = villages.ToJsonString(),
            ["Characters"] = heroes.ToJsonString(),
            ["VIP"] = vip.ToJsonString(),
            ["Wheel"] = Energy,
        }.ToJsonString();
    }

    /// <summary>
    /// Guard posts come in pairs, so post 5 becomes VillageGuard2-1.
    /// </summary>
    private static string GuardName(int post) => $"VillageGuard{post / 2}-{post % 2}";

    /// <summary>
    /// A string yields its content and a number its digits, so values parse either way. A missing
    /// member throws, which Parse turns into null.
    /// </summary>
    private static string TextOf(JsonElement holder, string member) => holder.GetProperty(member).ToString();

    private static int Whole(JsonElement holder, string member) => int.Parse(TextOf(holder, member));

    private static JsonElement Nested(JsonElement holder, string member) => JsonElement.Parse(TextOf(holder, member));

    private static T[] Each<T>(int count, Func<int, T> read) => [.. Enumerable.Range(0, count).Select(read)];
}
