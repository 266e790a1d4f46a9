/*
 * Checks the service's limits on sign-ins, password resets, anonymous accounts, ratings, uploads
 * and storage. Clients made by From claim a network address in a header, which the servers believe
 * because loopback is their trusted proxy. Where the shared settings are too generous, a test
 * starts another server on the same store with tighter ones and spends the allowance exactly
 * before expecting a refusal.
 */
using static Tinkerfield.Cloud.Tests.Samples;

namespace Tinkerfield.Cloud.Tests;

/// <summary>What one network address or account may do. The servers are told addresses as a proxy tells them.</summary>
public abstract partial class ServerTests
{
    [Fact]
    public async Task A_strangers_guesses_lock_out_the_stranger_and_never_the_owner_elsewhere()
    {
        var owner = (await first.CreateAccount(Ann)).User;
        using var stranger = From("10.0.0.1");
        using var home = From("10.0.0.2");

        // Ten wrong guesses spend what this address may try on Ann's account, so the right
        // password is then refused there too.
        for (var i = 0; i < 10; i++)
            await Refused(CloudError.WrongPassword, stranger.SignIn(Ann with { Password = $"guess {i}" }));
        await Refused(CloudError.TooManyAttempts, stranger.SignIn(Ann));
        Assert.Equal(owner, (await home.SignIn(Ann)).User);

        // Guessing at other accounts from the same address ends too.
        for (var i = 10; i < 50; i++)
            await Refused(CloudError.WrongPassword, stranger.SignIn(Ann with { Email = $"{i}@example.org" }));
        // The ten guesses at Ann and these forty make fifty from one address, after which even an
        // account not yet tried is refused.
        await Refused(CloudError.TooManyAttempts, stranger.SignIn(Ann with { Email = "other@example.org" }));

        for (var i = 0; i < 3; i++)
            await stranger.SendPasswordReset(Ann.Email);
        await Refused(CloudError.TooManyAttempts, stranger.SendPasswordReset(Ann.Email));
        await home.SendPasswordReset(Ann.Email);
        // Three mails asked for by the stranger and one from home; the refused request wrote none.
        Assert.Equal(4, Directory.GetFiles(folder.PathOf("outbox")).Length);

        // A server that trusts no proxy counts the connection's own address, whatever a request claims.
        var untrusting = await Start("--TrustedProxies=");
        using var claimsOne = From("10.0.0.3", untrusting);
        using var claimsAnother = From("10.0.0.4", untrusting);
        for (var i = 0; i < 3; i++)
            await claimsOne.SendPasswordReset("b@example.org");
        // Both clients connect from loopback, so their requests share one count and the fourth is
        // refused.
        await Refused(CloudError.TooManyAttempts, claimsAnother.SendPasswordReset("b@example.org"));
    }

    [Fact]
    public async Task Only_a_download_earns_a_rating_and_anonymous_accounts_are_few_per_address()
    {
        var ann = (await first.CreateAccount(Ann)).Token;
        var key = (await first.Publish(ann, Upload())).Key;
        var strict = await Start("--AnonymousAccountsPerHour=3");
        using var home = From("10.0.0.1", strict);

        var guests = new List<string>();
        for (var i = 0; i < 3; i++)
            guests.Add((await home.SignInAnonymously()).Token);
        await Refused(CloudError.TooManyAttempts, home.SignInAnonymously());
        using var elsewhere = From("10.0.0.2", strict);
        await elsewhere.SignInAnonymously();

        // This guest has not downloaded the level; the next one has, and may rate it.
        await Refused(CloudError.NotAllowed, home.Rate(guests[0], key, 1));
        await home.CountDownload(guests[1], key);
        await home.Rate(guests[1], key, 1);
        // A second rating by the same account replaces the first, so the total is 2 and the count
        // 1, not 3 and 2.
        await home.Rate(guests[1], key, 2);
        var record = await home.GetRecord(ann, key);
        Assert.Equal((1, 2, 1), (record.Downloads, record.RatingTotal, record.RatingCount));
    }

    [Fact]
    public async Task Uploads_keep_to_quotas_of_account_and_address_and_idle_anonymous_accounts_go()
    {
        var strict = await Start(
            "--StoredMegabytesPerAccount=1", "--StoredMegabytesPerAddress=2", "--UploadsPerHour=5");
        var (ann, bob, cy) = (await Member("ann"), await Member("bob"), await Member("cy"));
        using var home = From("10.0.0.1", strict);
        using var away = From("10.0.0.2", strict);
        // About 0.7 MB each: a second one breaks the account's quota of 1 MB, and a third from one
        // address breaks that address's 2 MB.
        Upload Big(int slot) => Upload(slot, code: $"BIG{(char)('A' + slot)}A") with
        {
            Level = [.. Upload().Level[..5], .. new byte[700_000]],
        };

        var bigOne = await home.Publish(ann, Big(1));
        await Refused(CloudError.TooManyAttempts, home.Publish(ann, Big(2)));
        // Deleting gives the space back, so the same upload that was just refused now fits.
        await home.Delete(ann, bigOne.Key);
        await home.Publish(ann, Big(2));
        await home.Publish(bob, Big(1));
        // Cy stores nothing yet, but Ann's and Bob's levels already fill 1.4 MB of this address's
        // share.
        await Refused(CloudError.TooManyAttempts, home.Publish(cy, Big(1)));
        await away.Publish(cy, Big(1));

        // Five uploads have come from home in this hour, and cy has made two.
        await Refused(CloudError.TooManyAttempts, home.Publish(cy, Upload(slot: 5, code: "SMALL")));
        // These three bring cy to five, so the next is refused. The upload just turned away at
        // home must not count against cy, or slot 8 would fail already.
        for (var slot = 6; slot <= 8; slot++)
            await away.Publish(cy, Upload(slot, code: $"SMAL{(char)('A' + slot)}"));
        await Refused(CloudError.TooManyAttempts, away.Publish(cy, Upload(slot: 9, code: "SMALZ")));

        var guest = (await first.SignInAnonymously()).Token;
        var bobs = (await first.ListOwn(bob))[0].Key;
        await first.CountDownload(guest, bobs);
        await first.Rate(guest, bobs, 4);
        var sweeping = await Start("--AnonymousAccountDays=0");
        using var sweeper = From("10.0.0.3", sweeping);
        await sweeper.SignInAnonymously();
        // With zero days allowed, the guest's account is gone once the sweeping server has
        // answered a sign-in, yet the rating it gave stays.
        await Refused(CloudError.NotSignedIn, first.GetUser(guest));
        var rated = (await first.ListOwn(bob))[0];
        Assert.Equal((4, 1), (rated.RatingTotal, rated.RatingCount));

        async Task<string> Member(string name) =>
            (await first.CreateAccount(Ann with { Email = $"{name}@example.org" })).Token;
    }
}
