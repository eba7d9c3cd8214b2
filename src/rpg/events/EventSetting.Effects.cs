/*
 * Carries out the commands that finish within one call: Activate runs TakeEffect as its default
 * branch and moves to the next step as soon as it returns. The cases share the step's general
 * fields, so what boolVar or intVar means depends on the type. SetTarget, Given and FindPlayer log
 * a missing object and return null, which skips the effect while the event goes on.
 */
using static ParametersType;

public sealed partial class EventSetting
{
    /// <summary>The commands that are over at once.</summary>
    private void TakeEffect()
    {
        switch (type)
        {
            case ActivateOtherEvent: Given(eventVar, "You didn't assign Target yet")?.ActivateEvent(); break;
            case SpawnPrefabAtObject: SpawnAtTarget(); break;
            // Outlasts the event unless the activator itself was holding the player, since
            // EndEvent lets go only of its own hold.
            case FreezeAll: GlobalConditionC.freezeAll = boolVar; break;
            case EnableObject: SetTarget()?.SetActive(true); break;
            case DisableObject: SetTarget()?.SetActive(false); break;
            case PlayLegacyAnimation: PlayClip(); break;
            case PlayMecanimAnimation: PlayState(); break;
            // An id outside the array is logged and matches no case, so nothing is written and the
            // event still advances.
            case ControlBoolean when IsVariable(intVar): globalBoolean[intVar] = boolVar; break;
            case ControlVariable when IsVariable(intVar): globalInt[intVar] = math.Apply(globalInt[intVar], intVar2); break;
            case PlayBGM: PlayMusic(); break;
            case PlayOneShotAudio: Speaker()?.PlayOneShot(audiClip); break;
            case ChangeScene: Journey.Travel(stringVar, boolVar ? stringVar2 : null); break;
            case SetObjectLocation: SetTarget()?.Transform.LocalPosition = vector3Var; break;
            case SetObjectRotation: Orient(); break;
            case SetObjectAtObjectPosition: PutAtDestination(); break;
            case LookAtTarget: TurnTarget(); break;
            case StopMovingAndLooking: SetTarget()?.Get<MovingLookingEvent>()?.Stop(boolVar, boolVar2); break;
            case SetParent: Attach(); break;
            case ParametersType.Unparent: SetTarget()?.SetParent(null, keepWorldPlacement: true); break;
            case AmbientEditor: ChangeAir(); break;
            case LightEditor: ChangeLight(); break;
            // Spelled out in full because FadeImage and MoveImage alone would name the component
            // classes.
            case ParametersType.FadeImage: Fade(); break;
            case ParametersType.MoveImage: Slide(); break;
            case ScreenShake: ShakeCamera(); break;
            case SetCameraTarget: AimCamera(); break;
            case LockCamera: GlobalConditionC.freezeCam = boolVar; break;
            case AddCash: FindPlayer()?.Require<InventoryC>().cash += intVar; break;
            case AddSkillPoint: FindPlayer()?.Require<StatusC>().skillPoint += intVar; break;
            case AddStatusPoint: FindPlayer()?.Require<StatusC>().statusPoint += intVar; break;
            case AddItem: FindPlayer()?.Require<InventoryC>().Receive(ItType.Usable, intVar, intVar2); break;
            case AddEquipment: FindPlayer()?.Require<InventoryC>().Receive(ItType.Equipment, intVar); break;
            case SetTimeScale: Clock.Scale = floatVar3; break;
            case AddQuest: FindPlayer()?.Require<QuestStatC>().AddQuest(intVar); break;
            // The event's own object gets the message only when no target was set; a target that
            // has since been destroyed is logged and nothing is sent.
            case SendMessage: (target is null && !targetIsPlayer ? Owner : SetTarget()).Tell(msgString); break;
        }
    }
}
