/// <summary>One step of a scripted event. What its settings mean depends on its <see cref="type"/>; see docs/story.md.</summary>
public sealed partial class EventSetting : Component
{
    public static readonly int[] globalInt = new int[300];
    public static readonly bool[] globalBoolean = new bool[300];

    public ParametersType type;
    public string message = "";
    public SceneObject? target, target2;
    public bool targetIsPlayer;
    public float floatVar = 2, floatVar2, floatVar3 = 1, floatVar4 = 50, floatVar5 = 50;
    public Vector3 vector3Var, vector3Var2;
    public Vector2 vector2Var = new(100, 100);
    public Template? objectVar;
    public EventActivator? eventVar;
    public string msgString = "", msgString2 = "";
    public int intVar, intVar2, intVar3, intVar4;
    public bool boolVar, boolVar2, boolVar3, boolVar4 = true, boolVar5;
    public bool sendBack, stopMoving;
    public AnimationClip? animClip;
    public AudioClip? audiClip;
    public string stringVar = "", stringVar2 = "";
    public Color colorVar = Color.White, colorVar2 = Color.White, colorVar3 = Color.White;

    /// <summary>The colour of the sky.</summary>
    public Color? matVar;
    public Atmosphere? lightVar;
    public float lightIntesity = 1;
    public Image? imageVar, imageVar2;
    public SceneObject? textBoxVar;
    public Label? showText, nameText;
    public IntValueSet math;
    public ConditionChecker condi;

    /// <summary>What the step is for, for whoever reads the scene; the game never looks at it.</summary>
    public string note = "";
    public int noteId;

    private EventActivator Activator => field ??= Owner.Require<EventActivator>();

    public void Activate()
    {
        switch (type)
        {
            case ParametersType.Dialogue: Speak(); break;
            case ParametersType.Wait: After(floatVar, NextEvent); break;
            case ParametersType.GoToEvent: GoToEvent(intVar); break;
            case ParametersType.ConditionCheck: Branch(); break;
            case ParametersType.BreakEvent: Activator.EndEvent(); break;
            case ParametersType.MoveObjectTowards: MoveTarget(); break;
            case ParametersType.DeleteObject: DeleteTarget(); break;
            default:
                TakeEffect();
                NextEvent();
                break;
        }
    }

    public void NextEvent() => GoToEvent(Activator.runEvent + 1);

    public void GoToEvent(int id) => Activator.RunStep(id);

    public SceneObject? SetTarget() => targetIsPlayer ? FindPlayer() : Given(target, "You didn't assign Target yet");

    public bool CheckCondition() =>
        IsVariable(intVar) && (boolVar ? globalBoolean[intVar] : condi.Holds(globalInt[intVar], intVar2));

    /// <summary>Whether an id is one of the variables and switches, or a mistake in a scene that is logged.</summary>
    public static bool IsVariable(int id)
    {
        if ((uint)id < globalInt.Length) return true;
        Log.Info($"No event variable {id}");
        return false;
    }

    private static SceneObject? FindPlayer() => Given(GlobalConditionC.Player, "No Player in the scene");

    /// <summary>Passes a setting on, or complains that it is missing, so that the effect is skipped.</summary>
    private static T? Given<T>(T? setting, string complaint) where T : class
    {
        if (setting is not (null or IScenePart { Owner.IsDestroyed: true })) return setting;
        Log.Info(complaint);
        return null;
    }

    private static T PartOf<T>(SceneObject holder) where T : Component, new() => holder.Get<T>() ?? holder.Add<T>();

    private void Branch()
    {
        var passed = CheckCondition();
        Owner.Tell(passed ? msgString : msgString2);
        GoToEvent(passed ? intVar3 : intVar4);
    }
}
