/*
 * Builds the web application that offers a CloudService over HTTP. Create gathers the settings,
 * registers the services and then stacks the middleware, so that a request passes the forwarded
 * headers, the failure handler and the rate limiter before it reaches a route. Failures thrown
 * further in and requests turned away by the limiter end in the same method, which picks the
 * status and writes the error as JSON. The server is returned before it listens; the caller has to
 * run it.
 */
using System.Threading.RateLimiting;

namespace Tinkerfield.Server;

/// <summary>Puts HTTP in front of a <see cref="CloudService"/>.</summary>
public static class CloudServer
{
    internal const string SignInPolicy = "sign-in";

    private const int SmallRequestBytes = 8 << 10;
    private const int DefaultSignInsPerMinute = 60;

    /// <summary>Settings come from the arguments, from TINKERFIELD_ variables and from appsettings.json.</summary>
    public static WebApplication Create(params string[] arguments)
    {
        var builder = WebApplication.CreateBuilder(arguments);
        var configuration = builder.Configuration;
        // Later sources win. The builder has read the arguments already, but they are added again
        // so that they still override the environment variables added here.
        configuration.AddEnvironmentVariables("TINKERFIELD_").AddCommandLine(arguments);
        configuration["urls"] ??= CloudSettings.DefaultAddress;
        // This needs the line above, which makes sure that there is an address. Of several
        // separated by semicolons, the first is taken.
        configuration[nameof(CloudSettings.PublicAddress)] ??= configuration["urls"]!.Split(';')[0];

        // Request logs would hold download addresses.
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        // The limit is 8 << 10 = 8192 bytes. The route for uploads raises it for itself through
        // its metadata.
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = SmallRequestBytes);
        builder.Services.ConfigureHttpJsonOptions(json => Wire.Configure(json.SerializerOptions));
        // A parameter that cannot be bound then throws, so AnswerFailures can give it the same
        // JSON body as other failures.
        builder.Services.Configure<RouteHandlerOptions>(routes => routes.ThrowOnBadRequest = true);
        builder.Services.AddSingleton(_ => new CloudService(configuration.Get<CloudSettings>() ?? new()));
        LimitSignIns(builder.Services, configuration.GetValue("SignInsPerMinute", DefaultSignInsPerMinute));
        CallerAddress.TrustProxies(builder.Services, configuration[CallerAddress.TrustedProxiesSetting]);

        var server = builder.Build();
        // This has to run before anything asks CallerAddress for the caller, as the limiter and
        // the routes do; it may replace the connection's address.
        server.UseForwardedHeaders();
        server.Use(AnswerFailures);
        server.UseRateLimiter();
        Routes.Map(server, server.Services.GetRequiredService<CloudService>());
        return server;
    }

    /// <summary>The service limits wrong passwords and new accounts; this limits all requests to sign in.</summary>
    private static void LimitSignIns(IServiceCollection services, int perMinute) => services.AddRateLimiter(limiter =>
    {
        limiter.OnRejected = (rejected, _) => new(Refuse(rejected.HttpContext, CloudError.TooManyAttempts));
        // Routes under this policy share one count for each address. With the default of 60, the
        // 61st request within the same minute is refused at once, because nothing is queued.
        limiter.AddPolicy(SignInPolicy, context => RateLimitPartition.GetFixedWindowLimiter(
            CallerAddress.Of(context),
            _ => new() { PermitLimit = perMinute, Window = TimeSpan.FromMinutes(1) }));
    });

    private static async Task AnswerFailures(HttpContext context, RequestDelegate next)
    {
        try
        {
            await next(context);
        }
        catch (BadHttpRequestException)
        {
            await Refuse(context, CloudError.Invalid);
        }
        catch (CloudException failure)
        {
            // The other errors are answers to the caller; this one means trouble on the server, so
            // it alone is logged.
            if (failure.Error == CloudError.Unavailable)
                context.RequestServices.GetRequiredService<ILogger<CloudService>>()
                    .LogError(failure, "A request failed.");
            await Refuse(context, failure.Error);
        }
    }

    private static Task Refuse(HttpContext context, CloudError error)
    {
        // The status is coarser than the error: a missing sign-in and a wrong password both give
        // 401. The body carries the error itself, which tells them apart.
        context.Response.StatusCode = error switch
        {
            CloudError.NotSignedIn or CloudError.WrongPassword => StatusCodes.Status401Unauthorized,
            CloudError.NotAllowed => StatusCodes.Status403Forbidden,
            CloudError.NotFound => StatusCodes.Status404NotFound,
            CloudError.EmailAlreadyInUse or CloudError.SlotTaken => StatusCodes.Status409Conflict,
            CloudError.TooManyAttempts => StatusCodes.Status429TooManyRequests,
            CloudError.Unavailable => StatusCodes.Status503ServiceUnavailable,
            _ => StatusCodes.Status400BadRequest,
        };
        return context.Response.WriteAsJsonAsync(new Wire.Failure(error));
    }
}
