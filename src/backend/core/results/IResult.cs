namespace Norvo;

/// <summary>The answer of a module operation. A failed one carries its error and no payload.</summary>
public interface IResult
{
    bool IsSuccess { get; init; }

    SimpleError Error { get; init; }
}
