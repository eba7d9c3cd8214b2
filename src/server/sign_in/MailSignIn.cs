namespace Spinhold.Server;

/// <summary>Accounts with a mail address and a password.</summary>
internal sealed class MailSignIn(Database database, Passwords passwords, ServerOptions options)
{
    private readonly AttemptLimit signIns = AttemptLimit.MailSignIn(options.Limits);
    private readonly AttemptLimit registrations = AttemptLimit.NewAccount(options.Limits);

    public async Task<object> RegisterAsync(RegistrationRequest request, string origin)
    {
        var address = MailLogins.CheckAddress(request.Email);
        var name = string.IsNullOrEmpty(request.DisplayName) ? null : Players.CheckName(request.DisplayName);
        Passwords.Check(request.Password);

        // Counted whatever the answer, in a transaction that no refusal undoes, and before the hash and the look-up: each
        // registration costs a hash, and its answer tells whether the address has an account.
        await database.WriteAsync(transaction => registrations.Count(transaction, origin));
        var passwordHash = await passwords.HashAsync(request.Password);
        return await database.WriteAsync(transaction =>
        {
            if (MailLogins.Find(transaction, address) is not null)
                throw new Refusal(
                    ServiceErrorCode.EmailAddressNotAvailable, "There is already an account with this mail address.");
            var call = Admission.CreateAccount(transaction, name);
            MailLogins.Add(call, new MailLogin(call.PlayerId, address, passwordHash));
            return Admission.Admit(call, request, isNew: true);
        });
    }

    public async Task<object> SignInAsync(MailRequest request, string origin)
    {
        var address = MailLogins.CheckAddress(request.Email);

        // Counted as a failure before the password is looked at, so that parallel guesses can't slip past the limit.
        var login = await database.WriteAsync(transaction =>
        {
            signIns.Count(transaction, address, origin);
            return MailLogins.Find(transaction, address);
        });
        if (!await passwords.MatchesAsync(login, request.Password) || login is null)
            throw WrongLogin();

        return await database.WriteAsync(transaction =>
        {
            // The password may have been reset while the old one was being checked.
            if (MailLogins.Find(transaction, address) != login)
                throw WrongLogin();
            signIns.Forgive(transaction, address, origin);
            return Admission.Admit(transaction.For(Players.Get(transaction, login.PlayerId).AsCaller()), request, isNew: false);
        });
    }

    private static Refusal WrongLogin() =>
        new(ServiceErrorCode.InvalidEmailOrPassword, "The mail address or the password is wrong.");
}
