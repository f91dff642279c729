/*
 * Serves three routes under /store: the product list, a purchase that answers with a signed
 * receipt, and a fixed page. Map ties each path to its handler. The list and the purchase check
 * read the same catalog prices, so what is listed can be bought. ReceiptSigner makes the receipt,
 * and nothing about the sale is stored here.
 */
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
        app.MapGet("/store/details", ShowPage);
    }

    /// <summary>Where the game sends a player to rate it or to update it.</summary>
    static Task ShowPage(HttpContext context)
    {
        context.Response.ContentType = "text/html; charset=utf-8";
        return context.Response.WriteAsync("""
            <!doctype html><title>Zorvel</title>
            <body style="background:#25135f;color:#fffaf0;font:20px sans-serif;text-align:center;padding:15vh 2em">
            <h1 style="color:#ffe766">Zorvel</h1>
            <p>This page stands in for the game's page in a store. It takes no ratings and has no downloads.
            <p lang="ko">스토어 페이지를 대신하는 화면이에요. 평점 등록과 다운로드는 지원하지 않아요.
            """);
    }

    /// <summary>
    /// Prices go out as text: a price of 3 becomes "3" in price and "$3" in localizedPrice.
    /// </summary>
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
        // A BadInputException from anywhere in this block becomes a 400 answer with its message;
        // other exceptions pass on to the caller.
        try
        {
            string product = (await JsonBody.ReadAsync(context.Request)).Text("productId");
            // This check has to come before Sell, which signs whatever product name it is handed.
            if (!catalog.Prices.ContainsKey(product))
                throw new BadInputException("The store has no such product.");
            var (data, signature) = signer.Sell(product);
            // The purchase data is put in as a string, not as nested JSON, so the client can hand
            // back the very text that was signed.
            var receipt = new JsonObject { ["purchaseData"] = data, ["signature"] = signature };
            await JsonBody.WriteAsync(context.Response, StatusCodes.Status200OK, receipt);
        }
        catch (BadInputException error)
        {
            await JsonBody.WriteAsync(context.Response, StatusCodes.Status400BadRequest, new JsonObject { ["error"] = error.Message });
        }
    }
}
