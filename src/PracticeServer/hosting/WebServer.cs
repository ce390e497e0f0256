/*
 * Turns the page methods of the realm's features into routes of a Kestrel server, on sockets that
 * Server has bound beforehand. Start maps the routes and begins accepting; each request then goes
 * through Serve. Serve gathers the request's values, runs the page method inside Server.Change, so
 * that it never overlaps a step of the game, and writes the result afterwards.
 */
using System.Net;
using System.Net.Sockets;
using System.Reflection;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Alderwake.PracticeServer;

/// <summary>Serves the features' pages on sockets that are already listening.</summary>
static class WebServer
{
    public static async Task<WebApplication> Start(Server server, Socket[] listeners)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, Guest>();
        builder
            .WebHost.UseKestrelCore()
            .UseSockets(sockets =>
                sockets.CreateBoundListenSocket = wanted =>
                    listeners.First(socket => wanted.Equals(socket.LocalEndPoint))
            )
            .ConfigureKestrel(kestrel =>
            {
                // Kestrel opens each endpoint through CreateBoundListenSocket above, which hands
                // back the socket with the equal address. Binding anew would fail, as the port is
                // already held.
                foreach (var socket in listeners)
                    kestrel.Listen((IPEndPoint)socket.LocalEndPoint!);
            });
        var app = builder.Build();
        foreach (var (feature, method, page) in Marked.Methods<PageAttribute>(server.Realm.All<Feature>()))
            app.MapMethods(page.Path, [page.Method], context => Serve(context, server, feature, method));
        await app.StartAsync();
        return app;
    }

    static async Task Serve(HttpContext context, Server server, Feature feature, MethodInfo method)
    {
        // Form fields are added after the query, so a form field replaces a query value of the
        // same name.
        var values = context.Request.Query.ToDictionary(pair => pair.Key, pair => $"{pair.Value}");
        if (context.Request.HasFormContentType)
            foreach (var (name, value) in await context.Request.ReadFormAsync())
                values[name] = $"{value}";
        var request = new PageRequest(
            values,
            $"{context.Request.Headers.Authorization}",
            server.Ports,
            Phrasebook.LanguageOf(context.Request.Headers.AcceptLanguage)
        );
        // Remains the answer if the change ends without setting a result.
        var result = Results.StatusCode(StatusCodes.Status500InternalServerError);
        server.Change(() =>
            result = Marked.Call(feature, method, [request]) switch
            {
                IResult ready => ready,
                string text => Results.Text(text),
                var record => Results.Json(record),
            }
        );
        // Written outside Change, so a slow client does not hold the server's lock.
        await result.ExecuteAsync(context);
    }

    /// <summary>Leaves Ctrl+C and the process's life to whoever started the server.</summary>
    sealed class Guest : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellation) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellation) => Task.CompletedTask;
    }
}
