/*
 * Posts a request's fields as JSON to one of two paths on a development server, and turns the
 * answer into an error flag with a text. The blocking methods run through Ask and the others
 * through AskAsync; both build the message with RequestOf and read the answer with ResultOf. They
 * differ in how failures surface: Ask lets a malformed address or an unreachable server throw,
 * while AskAsync puts every failure into the result.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;

namespace Qorvel.Quenlo;

public sealed class CDevelopmentServer
{
    /// <summary>Asks a development server where its bundles lie. The request carries a password, so it is never logged.</summary>
    public sealed class CBundleDirectory
    {
        private const string DevelopmentPath = "/api/BundleDirectory/Development";
        private const string ReleasePath = "/api/BundleDirectory/DevelopmentRelease";

        // Following a redirect would hand the password to another address.
        private static readonly HttpClient Client =
            new(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = TimeSpan.FromSeconds(10) };

        /// <summary>Blocks until the answer.</summary>
        /// <exception cref="UriFormatException">The address is malformed.</exception>
        /// <exception cref="HttpRequestException">The server cannot be reached.</exception>
        public static STBundleDirectoryRequestResult GetDevelopmentDirectory(STBundleDirectoryRequestDTO dto) =>
            Ask(dto, DevelopmentPath);

        /// <inheritdoc cref="GetDevelopmentDirectory"/>
        public static STBundleDirectoryRequestResult GetDevelopmentReleaseDirectory(STBundleDirectoryRequestDTO dto) =>
            Ask(dto, ReleasePath);

        /// <summary>Every failure is reported in the result.</summary>
        public static Task<STBundleDirectoryRequestResult> GetDevelopmentDirectoryAsync(STBundleDirectoryRequestDTO dto) =>
            AskAsync(dto, DevelopmentPath);

        /// <inheritdoc cref="GetDevelopmentDirectoryAsync"/>
        public static Task<STBundleDirectoryRequestResult> GetDevelopmentReleaseDirectoryAsync(STBundleDirectoryRequestDTO dto) =>
            AskAsync(dto, ReleasePath);

        private static STBundleDirectoryRequestResult Ask(STBundleDirectoryRequestDTO dto, string path)
        {
            // Built outside the try, so that a malformed address throws to the caller instead of
            // becoming a result.
            using var request = RequestOf(dto, path);
            try
            {
                return ResultOf(Client.Send(request));
            }
            catch (Exception error) when (error is not HttpRequestException
            {
                // These two errors pass the filter and reach the caller; any other, such as a
                // timeout, becomes an error result.
                HttpRequestError: HttpRequestError.ConnectionError or HttpRequestError.NameResolutionError,
            })
            {
                return new(HasError: true, error.Message);
            }
        }

        private static async Task<STBundleDirectoryRequestResult> AskAsync(STBundleDirectoryRequestDTO dto, string path)
        {
            try
            {
                // Built inside the try, unlike in Ask, so that a malformed address also ends as an
                // error result.
                using var request = RequestOf(dto, path);
                return ResultOf(await Client.SendAsync(request).ConfigureAwait(false));
            }
            catch (Exception error)
            {
                return new(HasError: true, error.Message);
            }
        }

        /// <summary>
        /// Every public property of the dto is serialized under its declared name, the server's
        /// address and port included, so renaming one changes what the server receives.
        /// </summary>
        private static HttpRequestMessage RequestOf(STBundleDirectoryRequestDTO dto, string path) =>
            new(HttpMethod.Post, $"http://{dto.ServerIP}:{dto.ServerPort}{path}")
            {
                Headers = { ConnectionClose = true },
                Content = new StringContent(JsonSerializer.Serialize(dto), new MediaTypeHeaderValue("application/json")),
            };

        private static STBundleDirectoryRequestResult ResultOf(HttpResponseMessage answer)
        {
            using (answer)
            {
                // Both ways of sending buffer the whole body before they return, so this
                // synchronous read does not wait on the network.
                using var body = new StreamReader(answer.Content.ReadAsStream(), Encoding.UTF8);
                // Only status 200 counts as success, so a redirect, which is not followed, is an
                // error too. Each quote becomes a space and the ends are trimmed: "abc" in quotes
                // gives abc, while a quote inside the text leaves a space there.
                return new(answer.StatusCode != HttpStatusCode.OK, body.ReadToEnd().Replace('"', ' ').Trim());
            }
        }
    }
}
