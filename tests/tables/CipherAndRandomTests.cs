/*
 * Compares the ciphers with fixed texts and with each other, and checks the random generator by
 * drawing many samples. The cipher test sets the static Security.KeySetting before it asks for the
 * default key, so that order matters.
 */
using System.Security.Cryptography;
using kestavData.Util;

namespace Zorvel.Tests.Tables;

public sealed class CipherAndRandomTests
{
    /// <summary>
    /// 32 ASCII characters give a 256-bit key.
    /// </summary>
    const string Key = "0123456789abcdefghijklmnopqrstuv";

    // The expected texts come from the openssl command.
    [Fact]
    public void The_ciphers_agree_with_another_implementation()
    {
        Security.KeySetting = () => Key;
        Assert.Equal("ezMbLgaBFpF7oyMsxMx/VA==", Security.AESEncrypt256("안녕 {}", Security.GetDafaultKey()));
        Assert.Equal("안녕 {}", new AesTextCipher(Key).Decrypt("ezMbLgaBFpF7oyMsxMx/VA=="));
        Assert.Equal("4A4qCu6dMqWMuro2ubho2g==",
            Convert.ToBase64String(Security.Encrypt3DEString("12345678"u8.ToArray(), Security.MakeMD5Hash("phrase"))));

        string other = Key.ToUpperInvariant();
        // The text sealed under the upper-case key opens with the first 16 characters of Key,
        // "0123456789abcdef", and not with the "0123456789ABCDEF" that the passed key starts with.
        Assert.Equal("x", new AesTextCipher(other, Key[..16]).Decrypt(Security.AESEncrypt256("x", other)));
        // "AAAA" is Base64 for three bytes, less than one AES block of 16.
        Assert.ThrowsAny<CryptographicException>(() => Security.AESDecrypt256("AAAA", Key));
    }

    [Fact]
    public void The_password_cipher_returns_a_long_text_whole()
    {
        // 20,000 characters, or 40,000 bytes in UTF-8, so the text spans many blocks.
        string text = string.Concat(Enumerable.Repeat("긴 글 ", 5000));
        Assert.Equal(text, Security.AESDecrypt128(Security.AESEncrypt128(text, "secret"), "secret"));
    }

    [Theory]
    [InlineData(5, 8)]
    [InlineData(-3, 0)]
    public void Next_covers_exactly_its_range(int low, int high)
    {
        var random = new utilRandom();
        // The upper bound is excluded: 5 and 8 give 5, 6 and 7. With three possible values, 200
        // draws miss one only with a negligible chance.
        Assert.Equal(Enumerable.Range(low, high - low), Enumerable.Range(0, 200).Select(_ => random.Next(low, high)).Distinct().Order());
        Assert.Equal(0, random.Next(high, low));
    }

    [Fact]
    public void The_distributions_have_their_means()
    {
        var random = new utilRandom();
        (Func<double> Draw, double Mean)[] cases =
        [
            (() => random.GetNormal(3, 1), 3), (() => random.GetExponential(2), 2), (() => random.GetGamma(0.5, 2), 1),
            (() => random.GetChiSquare(3), 3), (() => random.GetInverseGamma(4, 6), 2), (() => random.GetWeibull(2, 2), 1.772),
            (() => random.GetStudentT(5), 0), (() => random.GetLaplace(1, 1), 1), (() => random.GetBeta(1, 3), 0.25),
        ];
        // The means follow from the parameters: the gamma's is 0.5 * 2 = 1, the inverse gamma's 6
        // / (4 - 1) = 2 and the beta's 1 / (1 + 3) = 0.25.
        Assert.All(cases, test => Assert.Equal(test.Mean, Enumerable.Range(0, 20000).Average(_ => test.Draw()), tolerance: 0.06));
        Assert.Equal("Shape must be positive. Received 0.", Assert.Throws<ArgumentException>(() => random.GetGamma(0, 1)).Message);
    }
}
