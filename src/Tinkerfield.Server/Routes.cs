/*
 * Maps paths and methods to calls on the one CloudService, which the handlers capture when the
 * server is built. Handlers mostly unpack the request and pass on the token, the key or the
 * caller's address. They catch hardly anything: a CloudException travels up to the server's
 * failure handler, which turns it into a status and a JSON body.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Mvc;
using static Tinkerfield.Cloud.CloudPaths;

namespace Tinkerfield.Server;

/// <summary>One route for each call of the service, which makes every decision itself.</summary>
internal static class Routes
{
    public static void Map(IEndpointRouteBuilder routes, CloudService cloud)
    {
        routes.MapGet(Health, async () =>
        {
            await cloud.CheckHealth();
            return Wire.Health.Good;
        });
        MapAccounts(routes, cloud);
        MapScenarios(routes, cloud);
    }

    private static void MapAccounts(IEndpointRouteBuilder routes, CloudService cloud)
    {
        routes.MapGet(CloudPaths.Session, (Bearer bearer) => cloud.GetUser(bearer.Token));
        routes.MapDelete(CloudPaths.Session, (Bearer bearer) => cloud.SignOut(bearer.Token));
        routes.MapGet(NewPassword, NewPasswordPage.Form);

        // The empty prefix leaves the paths as they are; the group exists only to put the sign-in
        // policy on the routes mapped through it.
        var limited = routes.MapGroup("").RequireRateLimiting(CloudServer.SignInPolicy);
        limited.MapPost(
            AnonymousSession, (HttpRequest request) => cloud.SignInAnonymously(CallerAddress.Of(request.HttpContext)));
        limited.MapPost(CloudPaths.Session, (Credentials credentials, HttpContext context) =>
            cloud.SignIn(credentials, CallerAddress.Of(context)));
        limited.MapPost(Accounts, cloud.CreateAccount);
        limited.MapPost(PasswordResets, (Wire.ResetRequest request, HttpContext context) =>
            cloud.SendPasswordReset(request.Email, CallerAddress.Of(context)));

        // No cookie is involved, so there is nothing for a forged form to ride on.
        limited.MapPost(NewPassword, NewPasswordPage.Submit).DisableAntiforgery();
    }

    private static void MapScenarios(IEndpointRouteBuilder routes, CloudService cloud)
    {
        const string OneScenario = Scenarios + "/{key}";
        routes.MapGet(Scenarios, (Bearer bearer, ListOrder order) => cloud.List(bearer.Token, order));
        // The handler takes the raw context because an Upload parameter would be read from the
        // body before the handler ran, and so before the membership check. The metadata below
        // lifts the server's small body limit for this route alone.
        routes.MapPost(Scenarios, async (Bearer bearer, HttpContext context) =>
            {
                // Only somebody who may upload gets to send this much.
                await cloud.GetMember(bearer.Token);
                return await cloud.Publish(bearer.Token, await ReadUpload(context.Request), CallerAddress.Of(context));
            })
            .WithMetadata(new RequestSizeLimitAttribute(Limits.Message));
        routes.MapGet(OneScenario, (Bearer bearer, string key) => cloud.GetRecord(bearer.Token, key));
        routes.MapDelete(OneScenario, (Bearer bearer, string key) => cloud.Delete(bearer.Token, key));
        routes.MapPost(
            OneScenario + "/downloads", (Bearer bearer, string key) => cloud.CountDownload(bearer.Token, key));
        routes.MapPost(OneScenario + "/Rating", (Bearer bearer, string key, Wire.Rating rating) =>
            cloud.Rate(bearer.Token, key, rating.Stars));

        routes.MapGet(User, (Bearer bearer) => cloud.ListOwn(bearer.Token));
        routes.MapGet("scenarioDateTime/{key}/DateTime", async (Bearer bearer, string key) =>
            (await cloud.GetRecord(bearer.Token, key)).SortableDate);
        routes.MapGet(ShortKeys + "/{code}", async (Bearer bearer, string code) =>
            new Wire.CodeEntry(await cloud.FindCode(bearer.Token, code)));
        routes.MapGet(
            DailyChallenges + "/{date}", (Bearer bearer, string date) => cloud.GetDailyChallenge(bearer.Token, date));
        // The extension is a literal part of the route, so a request for abc.png passes the key
        // abc.
        routes.MapGet(Images + "/{key}.png", async (Bearer bearer, string key) =>
            Results.Bytes(await cloud.GetPicture(bearer.Token, key), "image/png"));
        // Without a content type, the bytes go out as application/octet-stream.
        routes.MapGet(Levels + "/{key}.dat", async (Bearer bearer, string key) =>
            Results.Bytes(await cloud.GetLevel(bearer.Token, key)));
    }

    /// <summary>
    /// Reads the body by hand, so it has to report bad input itself. Malformed JSON throws and the
    /// literal null deserialises to nothing; both become Invalid, which is answered with 400.
    /// </summary>
    private static async Task<Upload> ReadUpload(HttpRequest request)
    {
        try
        {
            return await JsonSerializer.DeserializeAsync<Upload>(request.Body, Wire.Json)
                ?? throw new CloudException(CloudError.Invalid);
        }
        catch (JsonException)
        {
            throw new CloudException(CloudError.Invalid);
        }
    }

    /// <summary>The token in a request's Authorization header; empty when there is none.</summary>
    internal sealed record Bearer(string Token)
    {
        /// <summary>
        /// The framework finds this method by its name and signature and calls it for each Bearer
        /// parameter. The header must split into exactly two pieces, the first being "Bearer" in
        /// that case: "Bearer abc" gives abc, while "Basic abc" or a second space gives an empty
        /// token. Binding never fails over this, so the service is left to judge the token.
        /// </summary>
        public static ValueTask<Bearer> BindAsync(HttpContext context) =>
            new(new Bearer(
                context.Request.Headers.Authorization.ToString().Split(' ') is ["Bearer", var token] ? token : ""));
    }
}
