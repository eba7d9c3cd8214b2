/*
 * Pairs each refusal reason with a fixed number. The values are written out, so adding or moving a
 * member leaves the others' numbers alone. They ascend with gaps; a new member needs a number not
 * yet taken, since C# accepts a duplicate and would give two names one value.
 */
namespace Spinhold.Server;

/// <summary>Why a request was refused. Number and name both travel to the client.</summary>
internal enum ErrorCode
{
    InvalidParams = 1000,
    AccountNotFound = 1001,
    InvalidEmailAddress = 1005,
    EmailAddressNotAvailable = 1006,
    InvalidPassword = 1008,
    InvalidContainerItem = 1018,
    ItemNotFound = 1047,
    ItemNotOwned = 1048,
    InvalidVirtualCurrency = 1051,
    WrongVirtualCurrency = 1052,
    WrongPrice = 1053,
    InsufficientFunds = 1059,
    NoRemainingUses = 1062,
    BodyTooLarge = 1068,
    NotAuthenticated = 1074,
    NotAuthorized = 1089,
    InternalServerError = 1110,
    InvalidEmailOrPassword = 1142,
    FeatureNotConfiguredForTitle = 1177,
    APIClientRequestRateLimitExceeded = 1199,
    InvalidAuthToken = 1326,
    EntityIsAlreadyMember = 1358,
    GroupNotFound = 1361,
    GroupNameNotAvailable = 1368,
    APINotFound = 1404,
    MatchmakingQueueNotFound = 2016,
    MatchmakingMatchNotFound = 2017,
    MatchmakingTicketNotFound = 2018,
}
