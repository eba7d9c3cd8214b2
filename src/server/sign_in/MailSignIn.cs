namespace Spinhold.Server;

/// <summary>Accounts with a mail address and a password.</summary>
internal sealed class MailSignIn(Database database, ServerOptions options)
{
    public Task<object> RegisterAsync(RegistrationRequest request, string origin)
    {
        var address = MailLogins.CheckAddress(request.Email);
        var name = string.IsNullOrEmpty(request.DisplayName) ? null : Players.CheckName(request.DisplayName);
        var passwordHash = MailLogins.HashPassword(request.Password);
        return database.WriteAsync(transaction =>
        {
            if (MailLogins.Find(transaction, address) is not null)
                throw new Refusal(
                    ServiceErrorCode.EmailAddressNotAvailable, "There is already an account with this mail address.");
            var call = Admission.CreateAccount(transaction, options.Limits, origin, name);
            MailLogins.Add(call, new MailLogin(call.PlayerId, address, passwordHash));
            return Admission.Admit(call, request, isNew: true);
        });
    }

    public async Task<object> SignInAsync(MailRequest request, string origin)
    {
        var address = MailLogins.CheckAddress(request.Email);

        // Counted before the password is looked at, so that parallel guesses can't slip past the limit.
        var login = await database.WriteAsync(transaction =>
        {
            AttemptLimit.SignIn.Count(transaction, address, origin);
            return MailLogins.Find(transaction, address);
        });
        if (!MailLogins.Matches(login, request.Password) || login is null)
            throw WrongLogin();

        return await database.WriteAsync(transaction =>
        {
            // The password may have been reset while the old one was being checked.
            if (MailLogins.Find(transaction, address) != login)
                throw WrongLogin();
            AttemptLimit.SignIn.Forgive(transaction, address);
            return Admission.Admit(transaction.For(Players.Get(transaction, login.PlayerId).AsCaller()), request, isNew: false);
        });
    }

    private static Refusal WrongLogin() =>
        new(ServiceErrorCode.InvalidEmailOrPassword, "The mail address or the password is wrong.");
}
