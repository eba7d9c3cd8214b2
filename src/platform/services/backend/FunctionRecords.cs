using System.Text.Json;

namespace Spinhold.Services;

/// <summary>The reply of an operation that has nothing to tell but its success.</summary>
public sealed class EmptyResult;

/// <summary>The answer of a cloud function: an error, or any JSON value.</summary>
public sealed class ExecuteFunctionResult
{
    public string? FunctionName;
    public JsonElement? FunctionResult;
    public bool FunctionResultTooLarge;
    public int ExecutionTimeMilliseconds;
    public FunctionExecutionError? Error;

    /// <summary>The result as JSON text; empty when the function gave none.</summary>
    public string ResultText => BackendJson.TextOf(FunctionResult);
}

public sealed record FunctionExecutionError(string? Error, string? Message, string? StackTrace);
