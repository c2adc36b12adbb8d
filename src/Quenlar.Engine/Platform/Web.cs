using System.Diagnostics.CodeAnalysis;

namespace Quenlar.Engine.Platform;

/// <summary>Downloads text.</summary>
public static class Web
{
    /// <summary>Starts an HTTP GET. The request is done at the start of a later frame, never at once.</summary>
    public static Download Get(string? link)
    {
        var runtime = Runtime.Current;
        var download = new Download();
        if (TryParseAddress(link, out var address))
        {
            PlatformServices.Web.Get(address, Finish);
        }
        else
        {
            Finish(new WebResult("", $"'{link}' is not a web address."));
        }

        return download;

        void Finish(WebResult result) => runtime.Post(() => download.Finish(result));
    }

    internal static bool TryParseAddress(string? link, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(link, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}
