/*
 * Checks that JsonAuthority hands work to the provider currently in force. Scopes nest, and
 * disposing one brings back the provider around it, so the order of the assertions matters.
 */
using System.Text.Json;
using Dunmoral.Obrel;

namespace Ashgrove.CoreLibrary.Tests;

public sealed class JsonAuthorityTests
{
    [Fact]
    public void The_provider_in_force_does_the_work_until_its_scope_ends() => Launch.Run(_ =>
    {
        using (new JsonAuthority.ProviderScope(JsonProvider.TesselJson))
        {
            using (new JsonAuthority.ProviderScope(JsonProvider.None))
            {
                // Without a provider nothing is parsed or quoted: text passes through, wrapped
                // under rawJson or as a single element.
                Assert.Equal("é", JsonAuthority.Serialize("é"));
                Assert.Equal("[1]", JsonAuthority.DeserializeObject("[1]")?["rawJson"]);
                Assert.Equal(["[1]"], JsonAuthority.DeserializeArray("[1]"));
            }

            Assert.Equal("\"é\"", JsonAuthority.Serialize("é"));
            Assert.Empty(Assert.IsType<HashMap<string, object?>>(JsonAuthority.DeserializeObject("null")));
            Assert.Throws<JsonException>(() => JsonAuthority.DeserializeObject("[1]"));
        }

        // Outside both scopes the default provider escapes é and returns null for the wrong kind,
        // where the other one threw.
        Assert.Equal("\"\\u00e9\"", JsonAuthority.Serialize("é"));
        Assert.Equal("""{"a":1}""", JsonAuthority.Serialize(new HashMap<string, int> { ["a"] = 1 }));
        Assert.Null(JsonAuthority.DeserializeObject("[1]"));
        Assert.Equal([1L], JsonAuthority.DeserializeArray("[1]"));
    });
}
