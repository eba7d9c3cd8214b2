/*
 * Defines what clan operations report to their callers: each record is an IResult with a success
 * flag and an error, and nearly all add what the operation yields. They hold data and no logic. As
 * structs they can exist as a default value, in which IsSuccess is false and even fields declared
 * non-nullable are null, so check IsSuccess before reading the rest.
 */
namespace Norvo;

/// <summary>
/// The id and name may be null, so ExistInClan is the field to test.
/// </summary>
public readonly record struct ExistInClanResult(
    bool IsSuccess, SimpleError Error, bool ExistInClan, string? ClanID, string? ClanName) : IResult;

public readonly record struct CreateClanResult(bool IsSuccess, SimpleError Error, string ClanID) : IResult;

public readonly record struct GetClanInfoResult(bool IsSuccess, SimpleError Error, ClanInfo Info) : IResult;

/// <param name="Clans">Names by clan id, in the directory's order.</param>
public readonly record struct GetClanListResult(
    bool IsSuccess, SimpleError Error, OrderedDictionary<string, string> Clans) : IResult;

public readonly record struct LeaveClanResult(bool IsSuccess, SimpleError Error, string? ClanID) : IResult;

public readonly record struct RemoveClanResult(bool IsSuccess, SimpleError Error, string? ClanID) : IResult;

public readonly record struct UpdateClanDataResult(bool IsSuccess, SimpleError Error, string? ClanID) : IResult;

public readonly record struct GetClanDataResult(bool IsSuccess, SimpleError Error, string Value) : IResult;

public readonly record struct JoinClanResult(bool IsSuccess, SimpleError Error, string? ClanID) : IResult;

/// <summary>
/// Expires cannot be null; left unset it is DateTime.MinValue, which does not mean that an
/// invitation has run out.
/// </summary>
public readonly record struct InviteToClanResult(
    bool IsSuccess, SimpleError Error, DateTime Expires, string? UserEntity) : IResult;

public readonly record struct GetUserInvatitaionsResult(
    bool IsSuccess, SimpleError Error, List<InvitationInfo> Invites) : IResult;

public readonly record struct DeclineInviteResult(bool IsSuccess, SimpleError Error, string? ClanID) : IResult;

public readonly record struct AcceptClanInviteResult(bool IsSuccess, SimpleError Error, string? ClanID) : IResult;

public readonly record struct GetClanRequestedUsersResult(
    bool IsSuccess, SimpleError Error, ClanRequestUser[] Profiles) : IResult;

/// <summary>
/// Holds an entity id, which ClanRequestUser keeps apart from ProfileId.
/// </summary>
public readonly record struct AcceptDeclineUserRequestResult(bool IsSuccess, SimpleError Error, string? UserEntityID) : IResult;

public readonly record struct GetClanMembershipsResult(bool IsSuccess, SimpleError Error, ClanUser[] Profiles) : IResult;

/// <summary>
/// Does not say who was removed, so a caller with several removals under way must remember that in
/// its callback.
/// </summary>
public readonly record struct RemoveClanMemberResult(bool IsSuccess, SimpleError Error) : IResult;
