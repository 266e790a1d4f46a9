/*
 * Plays uploading, browsing, share codes, ratings and accounts against a real CloudServer that
 * runs inside the test process. Each test gets a fresh server and fresh folders. Most begin with
 * UploadAsAnn, which plays one whole session, uploads a scenario and returns its share code; a
 * second session then acts as a guest or as Ann again. Options without a Server leave the hosted
 * one out. A test can set the impostor to replace, delay or lose the server's answers.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;
using Tinkerfield.Server;

namespace Tinkerfield.Game.Tests.Online;

public sealed class SharingTests : IDisposable
{
    private const string Email = "ann@example.org", Password = "correct horse";

    /// <summary>
    /// Ann's folder outlives a single game, which is how a later session finds her still signed in.
    /// Guests are given no folder here.
    /// </summary>
    private readonly TemporaryFolder serverData = new(), annsData = new();
    private readonly WebApplication server;

    /// <summary>When set, answers in the server's place, or else around it.</summary>
    private Func<HttpContext, RequestDelegate, Task?>? impostor;

    /// <summary>
    /// Port 0 lets the system pick a free port, so the real address is known only after Start. The
    /// middleware looks at the impostor on each request, so a test may set it later; when there is
    /// none, or it returns null, the request goes on to the real server.
    /// </summary>
    public SharingTests()
    {
        server = CloudServer.Create(
            "--urls=http://127.0.0.1:0", $"--DataFolder={serverData.Path}", "--Logging:LogLevel:Default=Error");
        server.Use((context, next) => impostor?.Invoke(context, next) ?? next(context));
        server.Start();
    }

    /// <summary>
    /// Built on each use, and it reads the address from the server, so the server must have
    /// started.
    /// </summary>
    private DriverOptions Guest => new() { Server = new(server.Urls.Single()) };

    private DriverOptions Ann => Guest with { DataFolder = annsData.Path };

    /// <summary>
    /// The server goes first, because it works in the folder that is removed next. One test has
    /// already disposed of it by then.
    /// </summary>
    public void Dispose()
    {
        ((IDisposable)server).Dispose();
        serverData.Dispose();
        annsData.Dispose();
    }

    [Fact]
    public void One_player_uploads_and_another_finds_plays_and_rates_until_it_is_deleted()
    {
        var code = UploadAsAnn(Ann);

        using (var guest = GameDriver.StartBuilding(Guest))
        {
            OpenSharing(guest, "Online/Browse");
            guest.RunUntil(() => guest.Sees("Tower"));
            var card = guest.Shown<Widget>("Card").Require<ScenarioSaveSingle>();
            // The card starts with a default sprite, so a different one means that the screenshot
            // has arrived.
            guest.RunUntil(() => card.screenshot.Sprite != card.defaultSprite);
            Assert.Empty(guest.LayoutFaults());
            // The uploaded scenario is not a race, so this filter must empty the list and show the
            // notice.
            guest.Choose("Filter", "Race");
            Assert.True(guest.Sees("Online/NothingShared"));
            guest.Click("Back");

            guest.Click("Online/EnterCode");
            // The code is typed in lower case to check that its case does not matter.
            EnterCode(guest, code.ToLowerInvariant());
            guest.WaitForState(GameManager.States.ScenarioTesting);
            Assert.StartsWith("Crate", Assert.Single(guest.Placed).friendlyName);
            // The completion panel is not open at this point, so the search has to include
            // inactive objects.
            var stars =
                ScenarioManager.instance.scenarioCompletionPanel.GetInTree<RatingHandler>(includeInactive: true)!;
            stars.SetRating(2);
            guest.RunFrames(3);
            guest.WaitForLevel();
            guest.LeaveScenario();
            var leaving = guest.Shown<Widget>("Scenario Rating").GetInTree<RatingHandler>()!;
            Assert.Equal(2, leaving.lastRating);
            // The prompt on leaving starts from the 2 given before. Index 3 is the fourth star,
            // and the new rating replaces the old one: Ann later reads 4, where an average of both
            // would give 3.
            guest.Click($"Scenario Rating/{leaving.stars[3].GetInAncestors<Button>()!.Owner.Name}");
            guest.Click("Scenario/Done");
            guest.WaitForState(GameManager.States.Tinkerfield);
        }

        using (var ann = GameDriver.StartBuilding(Ann))
        {
            ann.Click("GameMenu/Menu");
            ann.Click("SaveAndLoadMenu/OpenLoad");
            ann.Click("SaveAndLoadMenu/ShowUploadedScenario");
            ann.RunUntil(() => ann.Sees("1 downloads"));
            Assert.Equal(4, ann.Shown<Widget>("Slot 2").Require<ScenarioSaveSingle>().rating);
            ann.Click("Slot 2/Delete");
            ann.Click("Dialog/Yes");
            ann.RunUntil(() => !ann.Sees("Tower"));
        }

        using var late = GameDriver.StartBuilding(Guest);
        OpenSharing(late, "Online/EnterCode");
        EnterCode(late, code);
        AwaitDialog(late, "DialogBox/CannotFindCode");
        // A code that is not found stays in its field, so the player can correct it.
        Assert.Equal(code, late.Shown<TextField>("Code").Text);
    }

    [Fact]
    public void An_uploader_who_plays_their_own_scenario_from_the_browser_is_not_asked_to_rate_it()
    {
        UploadAsAnn(Ann);
        using var ann = GameDriver.StartBuilding(Ann);
        OpenSharing(ann, "Online/Browse");
        ann.RunUntil(() => ann.Sees("Tower"));
        ann.Click("Online/Play");
        ann.WaitForState(GameManager.States.ScenarioTesting);
        ann.WaitForLevel();
        // Ann's own upload does not count as a cloud scenario here, and so leaving it must bring
        // up no rating window.
        Assert.False(GameManager.instance.cloudScenarioLoaded);

        ann.LeaveScenario();
        ann.WaitForState(GameManager.States.Tinkerfield);
        Assert.False(ann.Sees("Scenario Rating"));
    }

    [Fact]
    public void A_shared_scenario_replaces_placed_work_only_once_the_player_agrees()
    {
        var code = UploadAsAnn(Ann);
        using var guest = GameDriver.StartBuilding(Guest);
        // The barrel is unsaved work, which makes the game ask before it loads. Cancelling must
        // leave this same object; agreeing must leave only the uploaded crate.
        var mine = guest.Place("Barrel", at: (0, 5));

        OpenSharing(guest, "Online/Browse");
        guest.RunUntil(() => guest.Sees("Tower"));
        guest.Click("Online/Play");
        Assert.EndsWith(Texts.Get("DialogBox/UnsavedWillBeLost"), DialogBox.instance.dialogTextBox.Text);
        guest.Click("Dialog/Cancel");
        guest.Run(1);
        Assert.Same(mine, Assert.Single(guest.Placed));

        guest.Click("Back");
        guest.Click("Online/EnterCode");
        EnterCode(guest, code);
        guest.Click("Dialog/Yes");
        guest.WaitForState(GameManager.States.ScenarioTesting);
        Assert.StartsWith("Crate", Assert.Single(guest.Placed).friendlyName);
    }

    [Fact]
    public void A_scenario_opened_from_the_title_is_rated_by_its_stars_also_after_playing_again()
    {
        // The crate starts at (-5, 2.4) and the goal covers 4 to 14 across and 1 to 10 in height.
        // Win drags the crate to (9, 5), inside the goal.
        UploadAsAnn(Ann, game => game.LayOut(new Challenge("Test", ScenarioManager.ScenarioType.Transport, level =>
        {
            level.LooseTarget(Props.Crate, (-5, 2.4f));
            level.Zone(ZoneManager.ZoneType.ScenarioGoal, (4, 1), (14, 10));
            level.MedalTimes("30.00", "20.00", "10.00");
        })));

        using var guest = GameDriver.Start(Guest);
        guest.Click("Online/Shared");
        guest.Click("Online/Random");
        guest.Click("Dialog/OK");
        guest.WaitForState(GameManager.States.ScenarioTesting);
        Win();
        Rate("Scenario End", 2);
        guest.Click("Scenario/PlayAgain");
        Win();
        Rate("Scenario End", 3);
        guest.Click("Scenario/Leave");
        Assert.False(DialogBox.instance.Owner.Active);
        Rate("Scenario Rating", 5);
        guest.Click("Scenario/Done");
        guest.WaitForLevel();
        Assert.True(guest.CanClick("Toolbar/QuickTest"));
        Assert.False(GameManager.instance.cloudScenarioLoaded);

        void Win()
        {
            guest.WaitForLevel();
            guest.BeginScenario();
            guest.DragWorld(new Vector2(-5, 2.4f), new Vector2(9, 5), seconds: 2);
            guest.Run(1);
        }

        // Clicks a star and then asks the server itself, using the guest's own token. The count
        // must stay 1 and the total equal the latest stars: after 2 and then 3 the record holds 3
        // from one rating, not 5 from two.
        void Rate(string window, int stars)
        {
            guest.Click($"{window}/Star {stars}");
            guest.RunFrames(3);
            using var cloud = new HttpCloud(Guest.Server!);
            var record = Assert.Single(cloud.List(CloudConnection.Current.Token, ListOrder.Newest).Result);
            Assert.Equal((stars, 1), (record.RatingTotal, record.RatingCount));
        }
    }

    [Fact]
    public void The_account_window_closes_with_one_click_and_leaves_no_sharing_window_behind()
    {
        using var game = GameDriver.StartBuilding(new DriverOptions { DataFolder = annsData.Path });
        OpenSharing(game, "Auth/Title");
        game.Click("Account/Close");
        game.Run(seconds: 0.5);

        Assert.False(game.Sees("Account/Close") || game.Sees("Sharing/Close"));
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void Without_a_server_the_accounts_of_one_machine_share_and_no_secret_is_left_readable()
    {
        // No Server is given, so the accounts and uploads have to work from this folder alone. The
        // guest session at the end runs in the same game after signing out.
        var local = new DriverOptions { DataFolder = annsData.Path };
        UploadAsAnn(local);

        using var game = GameDriver.StartBuilding(local);
        OpenSharing(game, "Auth/Title");
        game.Click("Auth/SignOut");
        AwaitDialog(game, "Auth/SuccesfullySignedOut");
        game.Type("Email", Email);
        game.Type("Password", "not the password");
        game.Click("Auth/SignIn");
        AwaitDialog(game, "Auth/WrongPassword");
        game.Click("Account/Close");

        OpenSharing(game, "Online/Random");
        game.Click("Dialog/OK");
        game.WaitForState(GameManager.States.ScenarioTesting);
        Assert.Single(game.Placed);
        // Looks for the address and the current token in the log, and below for the password in
        // the text of each file under the data folder.
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains(Email)
            || entry.Message.Contains(CloudConnection.Current.Token));
        Assert.DoesNotContain(Directory.GetFiles(annsData.Path, "*", SearchOption.AllDirectories),
            file => File.ReadAllText(file).Contains(Password));
    }

    [Fact]
    public void An_upload_already_deleted_elsewhere_leaves_a_clean_slot()
    {
        UploadAsAnn(Ann);
        using var game = GameDriver.StartBuilding(Ann);
        game.Click("GameMenu/Menu");
        game.Click("SaveAndLoadMenu/OpenLoad");
        game.Click("SaveAndLoadMenu/ShowUploadedScenario");
        game.RunUntil(() => game.Sees("Tower"));
        var slot = game.Shown<Widget>("Slot 2").Require<ScenarioSaveSingle>();
        var (token, key) = (CloudConnection.Current.Token, slot.cloudKey!);
        // Deletes the upload directly in the cloud while the slot still shows it, so the Delete
        // click that follows asks for something already gone. The slot must simply become empty.
        CloudConnection.Current.Call(slot, cloud => cloud.Delete(token, key), () => { }, _ => Assert.Fail());
        game.RunFrames(3);

        game.Click("Slot 2/Delete");
        game.Click("Dialog/Yes");
        game.RunUntil(() => !slot.containsSave);
        // Asking for the picture of the deleted upload must end quietly, with no dialog and no
        // loading animation left running.
        slot.Require<CardPicture>().Want(key);
        game.RunFrames(3);

        Assert.False(game.Sees("Dialog/OK") || slot.loadingAnimation!.Active);
    }

    [Theory]
    [InlineData("/session", 200, "Auth/AnonymousFailed")]
    [InlineData("/shortKeys", 200, "DialogBox/SomethingWentWrong")]
    [InlineData("/scenarions", 503, "DialogBox/ErrorHasOccured")]
    [InlineData("/scenarions", 200, "DialogBox/NotLoaded")]
    public void Garbage_at_any_step_gets_a_dialog_and_leaves_the_open_level(string path, int status, string term)
    {
        var code = UploadAsAnn(Ann);
        using var game = GameDriver.StartBuilding(Guest);
        var barrel = game.Place("Barrel", at: (0, 5));
        // Set only after Ann's upload, which therefore reaches the real server. Requests outside
        // the given path get null and pass through, so the failure strikes at one chosen step.
        impostor = (context, _) => !context.Request.Path.StartsWithSegments(path) ? null : Answer(context);

        OpenSharing(game, "Online/EnterCode");
        EnterCode(game, code);
        game.Click("Dialog/Yes");

        AwaitDialog(game, term);
        // Whatever the step, the barrel, the building state and the cleared loading screen show
        // that the failed load left the open level as it was.
        Assert.Equal([barrel], game.Placed);
        Assert.Equal(GameManager.States.Tinkerfield, game.State);
        Assert.False(PersistanceManager.instance.LoadingScreenIsActive || GameManager.instance.cloudScenarioLoaded);

        Task Answer(HttpContext context)
        {
            context.Response.StatusCode = status;
            return context.Response.WriteAsync("<html>");
        }
    }

    [Fact]
    public void An_upload_whose_answer_is_lost_shows_in_its_slot_as_stored()
    {
        // Only the upload request is caught. UploadAsAnn waits for the share code, so it can
        // finish only if the game finds out that the upload was stored although no answer came.
        impostor = (context, next) => context.Request.Method == "POST" && context.Request.Path == "/scenarios"
            ? LoseAnswer(context, next)
            : null;

        Assert.Equal("Tower", NameSharedAs(UploadAsAnn(Ann)));

        string NameSharedAs(string code)
        {
            using var cloud = new HttpCloud(Guest.Server!);
            var guest = cloud.SignInAnonymously().Result.Token;
            return cloud.GetRecord(guest, cloud.FindCode(guest, code).Result).Result.Name;
        }

        // The real server handles the request in full while its answer is written to nowhere. The
        // connection is then cut, so the scenario is stored but the game sees a failure.
        static async Task LoseAnswer(HttpContext context, RequestDelegate next)
        {
            context.Response.Body = Stream.Null;
            await next(context);
            context.Abort();
        }
    }

    [Fact]
    public void A_slow_server_times_out_and_a_stopped_one_is_noticed()
    {
        using var game = GameDriver.StartBuilding(Guest);
        var release = new TaskCompletionSource();
        (impostor, game.WaitsForCloud) = ((_, _) => release.Task, false);
        OpenSharing(game, "Online/Random");
        game.Click("Dialog/OK");
        AwaitDialog(game, "Auth/Timeout");

        // The held requests end only now, after the game has given up on them. The late end must
        // not raise another dialog, which the four seconds below give it time to do.
        release.SetResult();
        game.WaitsForCloud = true;
        ((IDisposable)server).Dispose();
        game.Run(seconds: 4);
        Assert.False(game.Sees("Dialog/OK"));
        game.Click("Online/Browse");
        AwaitDialog(game, "DialogBox/NoInternet");
    }

    /// <summary>
    /// Creates Ann's account, uploads the level to slot 2 as "Tower" and returns the share code
    /// from the clipboard. It signs up anew each time, so a test calls it once per server or
    /// folder. Staying signed in lets later sessions on the same folder act as Ann.
    /// </summary>
    private static string UploadAsAnn(DriverOptions options, Action<GameDriver>? build = null)
    {
        using var game = GameDriver.StartBuilding(options);
        GameVariables.staySignedIn = true;
        if (build is null)
            game.Place("Crate", at: (0, 5));
        else
            build(game);
        OpenSharing(game, "Auth/Title");
        game.Click("Auth/NewAccount");
        game.Type("Account/Name", "Ann");
        game.Type("Email", Email);
        game.Type("Password", Password);
        game.Click("Auth/Create");
        AwaitDialog(game, "Auth/UserCreatedSuccesfull");
        game.Click("Account/Close");

        game.Click("GameMenu/Menu");
        game.Click("Game Menu/Upload");
        game.RunFrames(5);
        game.Type("UploadTitle/Name", "Tower");
        game.Click("Slot 2/Upload");
        // The share button becomes usable only once the upload has gone through.
        game.RunUntil(() => game.CanClick("Slot 2/ShareCode"));
        Assert.Empty(game.LayoutFaults());
        game.Click("Slot 2/ShareCode");
        game.Click("Online/CopyCode");
        Assert.True(game.Sees("Online/CodeCopied"));
        game.Click("Online/Close");
        // Closing and reopening the window must offer copying again instead of still saying that
        // the code was copied.
        game.Run(0.5);
        game.Click("Slot 2/ShareCode");
        game.Run(0.5);
        Assert.True(game.Sees("Online/CopyCode") && !game.Sees("Online/CodeCopied"));
        return game.Host.Clipboard;
    }

    private static void OpenSharing(GameDriver game, string entry)
    {
        game.Click("GameMenu/Menu");
        game.Click("Online/Shared");
        game.Click(entry);
    }

    private static void EnterCode(GameDriver game, string code)
    {
        game.Type("Code", code);
        game.Click("Online/Find");
    }

    /// <summary>
    /// Compares only the end of the text, so a dialog may put something before the term. It closes
    /// the dialog too, so that the next wait cannot be met by this one.
    /// </summary>
    private static void AwaitDialog(GameDriver game, string term)
    {
        game.RunUntil(() => game.Sees("Dialog/OK"));
        Assert.EndsWith(Texts.Get(term), DialogBox.instance.dialogTextBox.Text);
        game.Click("Dialog/OK");
    }
}
