/*
 * Makes the single steps of scripted events. A method here changes nothing in the game: it fills
 * in a new EventSetting, which Script then mounts beside an EventActivator in the order given. The
 * type decides what the numbered fields mean, so intVar may be a flag, a variable, an item or an
 * amount. Script.Talk and Script.HoldAt alter steps after they are made, so make a new one for
 * each use.
 */
using static ParametersType;

namespace Spinhold.Content;

/// <summary>The steps of scripted events, under names that say what their settings mean.</summary>
public static class Cue
{
    /// <summary>
    /// Begin writes this variable and the chapter form of If reads it, so both must keep to the
    /// same number.
    /// </summary>
    public const int ChapterVariable = 1;

    public static EventSetting Pause(float seconds) => new() { type = ParametersType.Wait, floatVar = seconds };

    /// <summary>
    /// Needed at the end of a branch, or the event would run on into the next one. In Curios.Once
    /// it keeps a used object from going on to the reward.
    /// </summary>
    public static EventSetting Stop() => new() { type = BreakEvent };

    /// <summary>
    /// The other event keeps its own object and steps, so a banner's pauses stay out of the calling
    /// event's list.
    /// </summary>
    public static EventSetting Meanwhile(EventActivator other) => new() { type = ActivateOtherEvent, eventVar = other };

    /// <summary>
    /// Only ever raises; no step here lowers a flag again.
    /// </summary>
    public static EventSetting Raise(StoryFlag flag) => new() { type = ControlBoolean, intVar = (int)flag, boolVar = true };

    public static EventSetting Begin(Chapter chapter) =>
        new() { type = ControlVariable, intVar = ChapterVariable, intVar2 = (int)chapter };

    /// <summary>Goes on at one of two steps, counted from 0.</summary>
    public static EventSetting If(StoryFlag flag, int then, int otherwise) =>
        new() { type = ConditionCheck, boolVar = true, intVar = (int)flag, intVar3 = then, intVar4 = otherwise };

    /// <summary>
    /// Leaves boolVar unset, unlike the flag form, and puts the chapter in intVar2. The step
    /// numbers count within the list as passed: Talk puts four steps in front and shifts them
    /// itself, so 1 and 3 become 5 and 7.
    /// </summary>
    public static EventSetting If(Chapter reached, int then, int otherwise) =>
        new() { type = ConditionCheck, intVar = ChapterVariable, intVar2 = (int)reached, intVar3 = then, intVar4 = otherwise };

    public static EventSetting Show(SceneObject thing) => new() { type = EnableObject, target = thing };

    public static EventSetting Hide(SceneObject thing) => new() { type = DisableObject, target = thing };

    public static EventSetting Spawn(Template thing, SceneObject place) =>
        new() { type = SpawnPrefabAtObject, objectVar = thing, target = place };

    /// <summary>
    /// Moves a thing that is already in the scene, where Spawn takes a template.
    /// </summary>
    public static EventSetting Put(SceneObject thing, SceneObject place) =>
        new() { type = SetObjectAtObjectPosition, target = thing, target2 = place };

    /// <summary>Waits for the arrival.</summary>
    public static EventSetting RunTo(SceneObject actor, SceneObject place) => new()
    {
        type = MoveObjectTowards,
        target = actor,
        target2 = place,
        floatVar = 6,
        floatVar2 = 0.05f,
        boolVar2 = true,
        boolVar3 = true,
        sendBack = true,
        stopMoving = true,
    };

    public static EventSetting Halt(SceneObject actor) =>
        new() { type = StopMovingAndLooking, target = actor, boolVar = true, boolVar2 = true };

    /// <summary>
    /// Talk runs this before it frames its view, because the view hangs on the same model and turns
    /// with it.
    /// </summary>
    public static EventSetting FacePlayer(SceneObject actor) =>
        new() { type = LookAtTarget, target = actor, boolVar2 = true, boolVar3 = true };

    public static EventSetting Act(SceneObject actor, AnimationClip clip) =>
        new() { type = PlayLegacyAnimation, target = actor, animClip = clip };

    /// <summary>Holds the camera at a <see cref="Script.Viewpoint"/>.</summary>
    public static EventSetting CutTo(SceneObject viewpoint) =>
        new() { type = SetCameraTarget, target = viewpoint, boolVar2 = true, boolVar3 = true };

    /// <summary>Sends a message to an object, whose components act on it.</summary>
    public static EventSetting Tell(SceneObject receiver, string message) =>
        new() { type = SendMessage, target = receiver, msgString = message };

    /// <summary>
    /// Leaves boolVar2 unset, which HoldAt sets on its own copy to keep the camera at the
    /// viewpoint.
    /// </summary>
    public static EventSetting CutBack() => new() { type = SetCameraTarget, targetIsPlayer = true };

    public static EventSetting Quake(float seconds) => new() { type = ScreenShake, floatVar = 0.6f, floatVar2 = seconds };

    /// <summary>
    /// Here intVar is the amount, while in Give it is the item and the amount goes to intVar2.
    /// </summary>
    public static EventSetting Pay(int cash) => new() { type = AddCash, intVar = cash };

    public static EventSetting Give(ItemId item, int count) => new() { type = AddItem, intVar = (int)item, intVar2 = count };

    /// <summary>
    /// Gear ids come from an enum of their own, so the step type must differ from that for items.
    /// No count is passed on.
    /// </summary>
    public static EventSetting Give(GearId gear) => new() { type = AddEquipment, intVar = (int)gear };

    /// <summary>
    /// Grants one point for each step; repeat the step to grant more.
    /// </summary>
    public static EventSetting Teach() => new() { type = AddSkillPoint, intVar = 1 };

    /// <summary>Does something to an object while, or as soon as, a flag stands as it should.</summary>
    public static SpawnConditionBool When(
        StoryFlag flag, StoryCondition.EvAction action, SceneObject? thing, bool raised = true) =>
        new() { boolId = (int)flag, condition = raised, eventAction = action, targetObject = thing };
}
