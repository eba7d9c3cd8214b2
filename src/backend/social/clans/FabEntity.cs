/*
 * Reads and writes named objects on a backend entity by handing anonymous request bodies to Call,
 * inherited from FabExecuter, with the caller's two delegates for the reply and the failure.
 */
namespace Norvo.Playfab;

/// <summary>Named values that the backend keeps on an entity, such as a clan's description.</summary>
public interface IFabEntity
{
    void SetObject(EntityKey entity, string key, object? value, Action<EmptyResult>? onReply, OnFailure? onError);
    void GetObjects(EntityKey entity, Action<GetObjectsResult>? onReply, OnFailure? onError);
}

public class FabEntity : FabExecuter, IFabEntity
{
    /// <summary>
    /// Writes one object per call: key and value travel as a one-element Objects array.
    /// </summary>
    public void SetObject(EntityKey entity, string key, object? value, Action<EmptyResult>? onReply, OnFailure? onError) =>
        Call("SetObjects",
            new { Entity = entity, Objects = new[] { new { ObjectName = key, DataObject = value } } }, onReply, onError);

    public void GetObjects(EntityKey entity, Action<GetObjectsResult>? onReply, OnFailure? onError) =>
        Call("GetObjects", new { Entity = entity }, onReply, onError);
}
