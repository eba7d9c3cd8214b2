/// <summary>The tags that say who fights whom, and the searches among them.</summary>
public static class Sides
{
    public const string Player = "Player";
    public const string Ally = "Ally";
    public const string Enemy = "Enemy";
    public const string Wall = "Wall";

    /// <summary>Allies attack and heal under the player's tag; a shooter tagged "Ally" has neither foes nor friends.</summary>
    public static bool IsFoe(string shooterTag, string tag) =>
        shooterTag == Player ? tag == Enemy : shooterTag == Enemy && tag is Player or Ally;

    public static bool IsFriend(string shooterTag, string tag) =>
        shooterTag == Enemy ? tag == Enemy : shooterTag == Player && tag is Player or Ally;

    public static SceneObject? NearestFoe(string shooterTag, Vector3 from, float range)
    {
        SceneObject? nearest = null;
        var candidates = Physics.MobileColliders;
        for (var i = 0; i < candidates.Count; i++)
        {
            var candidate = candidates[i].Owner;
            if (!IsFoe(shooterTag, candidate.Tag)) continue;
            var distance = Vector3.Distance(from, candidate.Transform.Position);
            if (distance <= range) (nearest, range) = (candidate, distance);
        }
        return nearest;
    }

    /// <summary>The objects that reach into a sphere, each once however many colliders it has.</summary>
    public static IEnumerable<SceneObject> Within(Vector3 center, float radius) =>
        Physics.AllWithin(center, radius, triggers: true).Select(collider => collider.Owner).Distinct();
}
