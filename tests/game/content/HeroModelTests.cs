/*
 * Builds all heroes into one world, checks their meshes for size and cost, and then plays each
 * action on all of them at once.
 */
using Spinhold.Content;
using Spinhold.Engine.Tests;

namespace Spinhold.Game.Tests;

public sealed class HeroModelTests : EngineTest
{
    private const int MostFaces = 1600;

    [Fact]
    public void Every_hero_stands_on_the_ground_within_the_face_budget_and_returns_to_idle_after_each_action()
    {
        var heroes = Enumerable.Range(0, HeroModels.Count).Select(id => World.Add(HeroModels.Build(id))).ToList();
        // Names are counted without duplicates, so two heroes that share one fail here as well.
        Assert.Equal(18, heroes.DistinctBy(hero => hero.Name).Count());
        Assert.All(heroes.Select(Mesh.Of), mesh =>
        {
            Assert.InRange(mesh.Faces.Count, 1, MostFaces);
            Assert.InRange(mesh.Extent.Min.Y, -0.1f, 0.2f);
            Assert.InRange(mesh.Extent.Max.Y, 1.6f, 2.8f);
        });

        var animators = heroes.ConvertAll(hero => hero.Require<Animator>());
        foreach (var action in new[] { "Attack01", "Skill01", "Skill02", "Skill03", "Skill04" })
        {
            animators.ForEach(animator => animator.Play(action));
            // The action must still run after 0.2 seconds and be over after 1 second in all, which
            // bounds the length of each clip from both sides.
            Seconds(0.2f);
            Assert.All(animators, animator => Assert.Equal(action, animator.CurrentState));
            Seconds(0.8f);
            Assert.All(animators, animator => Assert.Equal("Idle01", animator.CurrentState));
        }
    }
}
