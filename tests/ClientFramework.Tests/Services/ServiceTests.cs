/*
 * Sends form posts from Service to a loopback server and checks what arrives, what is logged and
 * what callers hear back. xUnit builds a new instance of the class for each test case, so every
 * case has its own server and its list of requests starts empty. Execute merely starts a request;
 * host.AwaitRequests has to come before any look at the outcome.
 */
using DmFrameworks.Networking;
using DmFrameworks.Services;
using DmFrameworks.Utilities;

namespace Ashgrove.ClientFramework.Tests;

public sealed class ServiceTests : IDisposable
{
    // The digests of "12open-key3private-key", and of the digest of "2" followed by "123".
    private const string KeyedHash = "ca98663ce985ceece4f11caaacf8896a";
    private const string SaltedHash = "5b3de23ca8ea98f753d85ee8f54c23c9";

    private readonly LoopbackServer _server = new(_ => Reply.Ok("Thanks"));

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData("", "private-key", "z=3&a=1&B=2")]
    [InlineData("B", "private-key", "a=1&B=2&publicKey=open-key&z=3&hash=" + KeyedHash)]
    [InlineData("B", "", "a=1&B=2&z=3&hash=" + SaltedHash)]
    public void Fields_are_signed_as_set_up_and_no_key_is_logged(string hashKey, string privateKey, string form) =>
        Framework.Run(host =>
        {
            host.IsDebugBuild = true;
            // In the signed rows the fields are sorted by name without regard to case, and the
            // values are joined in that order: a, B, publicKey, z gives "12open-key3", followed by
            // the private key. The salted row uses the value of B, the field that HashKey names,
            // as its salt.
            var service = new Service
            {
                Config = ServiceConfig.At(_server.Address, "logs/add.php"),
                QueryItems = [new("z", "old"), new("a", "1")],
                HashKey = hashKey,
                AndroidHashCalculator = new HashCalculator { PublicKey = "open-key", PrivateKey = privateKey },
            };
            // Replaces the value of an existing field in its place, while B is appended; the
            // unsigned form z, a, B shows this.
            service.SetQueryItem("z", "3");
            service.SetQueryItem("B", "2");
            service.Execute(null);
            host.AwaitRequests();

            Assert.Equal(("/logs/add.php", form), (_server.Requests[0].Target, _server.Requests[0].Body));
            Assert.True(host.HasLogged("Requesting [POST]: "));
            // Both keys end in "-key", so one search covers them. The check before it proves that
            // the request was logged at all.
            Assert.False(host.HasLogged("-key"));
        });

    /// <summary>
    /// The entries are given out of order, so the hash matches only if the helper sorts them to
    /// "123" first.
    /// </summary>
    [Fact]
    public void Map_is_salted_as_a_list_is() => Assert.Equal(
        SaltedHash,
        ServerRequestUtils.HashedQueryItems(
            new Dictionary<string, string> { ["z"] = "3", ["a"] = "1", ["B"] = "2" }, "B")["hash"]);

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void Requests_overlap_only_where_that_is_allowed(bool mayOverlap, int sent) => Framework.Run(host =>
    {
        var service = new Service { Config = ServiceConfig.At(_server.Address, "x"), MultipleExecution = mayOverlap };
        var heard = new List<ServiceRequestInfo>();
        var id = service.Execute(heard.Add, "first");
        // A refused request returns -1 and never calls back, which is why one callback is expected
        // when overlap is off.
        Assert.Equal(mayOverlap, service.Execute(heard.Add) != -1);
        host.AwaitRequests();

        Assert.Equal(sent, heard.Count);
        Assert.Contains(heard, info => info is { UserInfo: "first", ResponseString: "Thanks" } && info.RequestID == id);
        // With the earlier request finished, a new one is accepted in both modes.
        Assert.NotEqual(-1, service.Execute(null));
    });
}
