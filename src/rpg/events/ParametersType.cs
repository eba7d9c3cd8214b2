/// <summary>The commands that a step of a scripted event can carry out.</summary>
public enum ParametersType
{
    /// <summary>
    /// A new command needs a case in TakeEffect, or in Activate if it must hold the event back or
    /// choose the next step. With neither, the step does nothing and the event moves on.
    /// </summary>
    Dialogue, Wait, ActivateOtherEvent, SpawnPrefabAtObject, GoToEvent, FreezeAll, MoveObjectTowards,
    EnableObject, DisableObject, DeleteObject, PlayLegacyAnimation, PlayMecanimAnimation,
    ControlBoolean, ControlVariable, ConditionCheck, PlayBGM, PlayOneShotAudio, ChangeScene,
    SetObjectLocation, SetObjectRotation, SetObjectAtObjectPosition, LookAtTarget, StopMovingAndLooking, SetParent, Unparent,
    AmbientEditor, LightEditor, FadeImage, MoveImage, ScreenShake, BreakEvent, SetCameraTarget, LockCamera,
    AddCash, AddSkillPoint, AddStatusPoint, AddItem, AddEquipment, SetTimeScale, AddQuest, SendMessage,
}

public enum IntValueSet { Equal, Plus, Minus, Multiply, Divide }

/// <summary>
/// ConditionsChecker is cast to this by number, so both must keep the same order.
/// </summary>
public enum ConditionChecker { GreaterOrEqual, Greater, Equal, LessOrEqual, Less, NotEqual }

/// <summary>The comparisons of a condition object, in the same order as those of a step.</summary>
public enum ConditionsChecker { GreaterOrEqual, Greater, Equal, LessOrEqual, Less, NotEqual }

public static class EventArithmetic
{
    /// <summary>
    /// Equal falls to the last arm and replaces the value with the operand. Division drops the
    /// fraction, so 7 / 2 gives 3, and dividing by 0 gives 0 instead of throwing.
    /// </summary>
    public static int Apply(this IntValueSet math, int value, int operand) => math switch
    {
        IntValueSet.Plus => value + operand,
        IntValueSet.Minus => value - operand,
        IntValueSet.Multiply => value * operand,
        IntValueSet.Divide => operand == 0 ? 0 : value / operand,
        _ => operand,
    };

    /// <summary>
    /// The stored variable stands on the left: value 3 with bound 5 holds for Less and not for
    /// Greater.
    /// </summary>
    public static bool Holds(this ConditionChecker condition, int value, int bound) => condition switch
    {
        ConditionChecker.GreaterOrEqual => value >= bound,
        ConditionChecker.Greater => value > bound,
        ConditionChecker.Equal => value == bound,
        ConditionChecker.LessOrEqual => value <= bound,
        ConditionChecker.Less => value < bound,
        _ => value != bound,
    };

    public static bool Holds(this ConditionsChecker condition, int value, int bound) =>
        ((ConditionChecker)condition).Holds(value, bound);
}
