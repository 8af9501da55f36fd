using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;

namespace Grovemark.Game.Tests.Backend;

/// <summary>Sits in front of the real server: notes each server function that arrives, and can make paths fail.</summary>
internal sealed class ServerTap : IStartupFilter
{
    private readonly ConcurrentQueue<Call> _calls = new();
    private readonly ConcurrentQueue<string> _paths = new();

    /// <summary>Paths that end in this are answered with <see cref="Refusal"/>, or as by a proxy whose server is down.</summary>
    public string? Failing { get; set; }

    /// <summary>What the failing paths are answered, as the server itself would answer them.</summary>
    public ServiceError? Refusal { get; set; }

    public IEnumerable<string> Functions => _calls.Select(call => call.Name).Where(name => name != ServerFunctions.PlayerLogin);

    public List<Call> CallsOf(string function) => [.. _calls.Where(call => call.Name == function)];

    /// <summary>The path of every request, in the order in which they arrived.</summary>
    public IEnumerable<string> Paths => _paths;

    public DriverOptions Around(DriverOptions options) => options with
    {
        Host = host => options.Host(host) with
        {
            ConfigureServer = options.Host(host).ConfigureServer + (services => services.AddSingleton<IStartupFilter>(this)),
        },
    };

    public Action<IApplicationBuilder> Configure(Action<IApplicationBuilder> next) => app => next(app.Use(Handle));

    private async Task Handle(HttpContext context, RequestDelegate next)
    {
        var path = context.Request.Path.ToString();
        _paths.Enqueue(path);
        if (path.StartsWith(Routes.FunctionPrefix))
        {
            context.Request.EnableBuffering();
            _calls.Enqueue(new(path[Routes.FunctionPrefix.Length..], await JsonNode.ParseAsync(context.Request.Body), Time.Real));
            context.Request.Body.Position = 0;
        }

        if (Failing is { } failing && path.EndsWith(failing))
        {
            if (Refusal is { } refusal)
            {
                context.Response.StatusCode = (int)refusal.Code;
                await context.Response.WriteAsJsonAsync(refusal, WireJson.Options);
            }
            else
            {
                context.Response.StatusCode = StatusCodes.Status502BadGateway;
            }

            return;
        }

        await next(context);
    }

    public sealed record Call(string Name, JsonNode? Parameters, float At)
    {
        public int? Number(string key) => (int?)Parameters?[key];
    }
}
