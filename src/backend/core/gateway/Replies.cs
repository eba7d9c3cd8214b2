namespace Norvo;

/// <summary>
/// Builds the callbacks that a module hands to its executor. Each takes the caller's callback and answers it with a failed
/// result when something went wrong, so a module spells out only what happens on success.
/// </summary>
internal static class Replies
{
    /// <summary>Answers with a result that holds the error and nothing else.</summary>
    public static void Fail<TResult>(Action<TResult>? callback, SimpleError error) where TResult : struct, IResult =>
        callback?.Invoke(new TResult { Error = error });

    /// <summary>Hands one result to a callback and to a module event, in the order given.</summary>
    public static void Announce<TResult>(TResult result, Action<TResult>? first, Action<TResult>? second)
    {
        first?.Invoke(result);
        second?.Invoke(result);
    }

    /// <summary>For the failure of the service call itself.</summary>
    public static OnFailure OnError<TResult>(Action<TResult>? callback) where TResult : struct, IResult =>
        error => Fail(callback, SimpleError.FromTemplate(error));

    /// <summary>Like <see cref="OnError"/>, and writes the error's message to the log.</summary>
    public static OnFailure OnLoggedError<TResult>(Action<TResult>? callback) where TResult : struct, IResult =>
        error =>
        {
            Log.Error(error.ErrorMessage);
            OnError(callback)(error);
        };

    /// <summary>For a cloud function: goes on with its result text.</summary>
    public static OnExecuted OnText<TResult>(Action<TResult>? callback, Action<string> then) where TResult : struct, IResult =>
        reply =>
        {
            if (reply.Error is { } error) Fail(callback, SimpleError.FromTemplate(error));
            else then(reply.ResultText);
        };

    /// <summary>For a cloud function whose success is all there is to report.</summary>
    public static OnExecuted OnDone<TResult>(Action<TResult>? callback) where TResult : struct, IResult =>
        OnText(callback, _ => callback?.Invoke(new TResult { IsSuccess = true }));

    /// <summary>For a cloud function whose result is a record in <see cref="BackendJson"/>.</summary>
    public static OnExecuted OnReply<TResult, TReply>(Action<TResult>? callback, Action<TReply> then)
        where TResult : struct, IResult where TReply : class, new() =>
        OnText(callback, text => Read(text, BackendJson.Read<TReply>, callback, then));

    /// <summary>For a cloud function whose result is a record in <see cref="PlainJson"/>.</summary>
    public static OnExecuted OnPlainReply<TResult, TReply>(Action<TResult>? callback, Action<TReply> then)
        where TResult : struct, IResult where TReply : class, new() =>
        OnText(callback, text => Read(text, PlainJson.Read<TReply>, callback, then));

    /// <summary>Writes a cloud function's result to the log before it is handled.</summary>
    public static OnExecuted Logged(OnExecuted handle) =>
        reply =>
        {
            if (reply.Error is null) Log.Info(reply.ResultText);
            handle(reply);
        };

    /// <summary>For a step through another module operation: passes its failure on, or goes on with its result.</summary>
    public static Action<TStep> OnStep<TResult, TStep>(Action<TResult>? callback, Action<TStep> then)
        where TResult : struct, IResult where TStep : struct, IResult =>
        step =>
        {
            if (step.IsSuccess) then(step);
            else Fail(callback, step.Error);
        };

    /// <summary>Goes on with the record in a text. The empty text is a new record; an unreadable one is a failure.</summary>
    public static void Read<TResult, TReply>(
        string text, Func<string, TReply?> codec, Action<TResult>? callback, Action<TReply> then)
        where TResult : struct, IResult where TReply : class, new()
    {
        if ((text.Length == 0 ? new TReply() : codec(text)) is { } record) then(record);
        else Fail(callback, SimpleError.FromTemplate(ServiceError.Unreadable));
    }
}
