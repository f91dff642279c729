using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Zorvel.Backend.Game;

namespace Zorvel.Backend.Store;

/// <summary>The stand-in for a phone's store. It charges nothing; the game keeps its unfinished purchases itself.</summary>
sealed class StoreRoutes(Catalog catalog, ReceiptSigner signer)
{
    public void Map(IEndpointRouteBuilder app)
    {
        app.MapGet("/store/products", ListProducts);
        app.MapPost("/store/purchase", Purchase);
    }

    Task ListProducts(HttpContext context) => JsonBody.WriteAsync(context.Response, StatusCodes.Status200OK, new JsonObject
    {
        ["products"] = catalog.Prices.ToJson(product => new JsonObject
        {
            ["productId"] = product.Key,
            ["price"] = $"{product.Value}",
            ["currency"] = "USD",
            ["localizedPrice"] = $"${product.Value}",
        }),
    });

    async Task Purchase(HttpContext context)
    {
        try
        {
            string product = (await JsonBody.ReadAsync(context.Request)).Text("productId");
            if (!catalog.Prices.ContainsKey(product))
                throw new BadInputException("The store has no such product.");
            var (data, signature) = signer.Sell(product);
            var receipt = new JsonObject { ["purchaseData"] = data, ["signature"] = signature };
            await JsonBody.WriteAsync(context.Response, StatusCodes.Status200OK, receipt);
        }
        catch (BadInputException error)
        {
            await JsonBody.WriteAsync(context.Response, StatusCodes.Status400BadRequest, new JsonObject { ["error"] = error.Message });
        }
    }
}
