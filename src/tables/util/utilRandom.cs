namespace kestavData.Util;

/// <summary>A multiply-with-carry generator and the usual distributions. Not for secrets.</summary>
public sealed class utilRandom
{
    uint m_w = 521288629;
    uint m_z = 362436069;

    /// <summary>A zero leaves that word as it is.</summary>
    public void SetSeed(uint u, uint v) => (m_w, m_z) = (u == 0 ? m_w : u, v == 0 ? m_z : v);

    public void SetSeed(uint u) => m_w = u;

    public void SetSeedFromSystemTime()
    {
        long now = DateTime.Now.ToFileTime();
        SetSeed((uint)(now >> 16), (uint)now);
    }

    public uint GetUint()
    {
        m_z = 36969 * (m_z & 65535) + (m_z >> 16);
        m_w = 18000 * (m_w & 65535) + (m_w >> 16);
        return (m_z << 16) + m_w;
    }

    /// <summary>Strictly between 0 and 1.</summary>
    public double GetUniform() => (GetUint() + 1.0) * 2.328306435454494e-10;

    /// <summary>From the lower bound up to but excluding the upper; 0 for an empty range.</summary>
    public int Next(int minValue, int maxValue) =>
        minValue >= maxValue ? 0 : (int)(minValue + (long)(((long)maxValue - minValue) * GetUniform()));

    public double GetNormal() => Math.Sqrt(-2 * Math.Log(GetUniform())) * Math.Sin(2 * Math.PI * GetUniform());

    public double GetNormal(double mean, double standardDeviation)
    {
        Refuse(standardDeviation <= 0, $"Shape must be positive. Received {standardDeviation}.");
        return mean + standardDeviation * GetNormal();
    }

    public double GetExponential() => -Math.Log(GetUniform());

    public double GetExponential(double mean)
    {
        Refuse(mean <= 0, $"Mean must be positive. Received {mean}.");
        return mean * GetExponential();
    }

    public double GetGamma(double shape, double scale)
    {
        Refuse(shape is <= 0 or double.NaN, $"Shape must be positive. Received {shape}.");
        if (shape < 1)
            return scale * GetGamma(shape + 1, 1) * Math.Pow(GetUniform(), 1 / shape);

        // Marsaglia and Tsang's squeeze method.
        double d = shape - 1.0 / 3, c = 1 / Math.Sqrt(9 * d);
        while (true)
        {
            double z = GetNormal(), v = 1 + c * z;
            if (v <= 0)
                continue;
            v = v * v * v;
            double u = GetUniform(), square = z * z;
            if (u < 1 - 0.0331 * square * square || Math.Log(u) < square / 2 + d * (1 - v + Math.Log(v)))
                return d * v * scale;
        }
    }

    public double GetChiSquare(double degreesOfFreedom) => GetGamma(degreesOfFreedom / 2, 2);

    public double GetInverseGamma(double shape, double scale) => 1 / GetGamma(shape, 1 / scale);

    public double GetWeibull(double shape, double scale)
    {
        Refuse(shape <= 0 || scale <= 0, $"Shape and scale parameters must be positive. Recieved shape {shape} and scale{scale}.");
        return scale * Math.Pow(GetExponential(), 1 / shape);
    }

    public double GetCauchy(double median, double scale)
    {
        Refuse(scale <= 0, $"Scale must be positive. Received {scale}.");
        return median + scale * Math.Tan(Math.PI * (GetUniform() - 0.5));
    }

    public double GetStudentT(double degreesOfFreedom)
    {
        Refuse(degreesOfFreedom <= 0, $"Degrees of freedom must be positive. Received {degreesOfFreedom}.");
        return GetNormal() / Math.Sqrt(GetChiSquare(degreesOfFreedom) / degreesOfFreedom);
    }

    public double GetLaplace(double mean, double scale)
    {
        double u = GetUniform();
        return u < 0.5 ? mean + scale * Math.Log(2 * u) : mean - scale * Math.Log(2 * (1 - u));
    }

    public double GetLogNormal(double mu, double sigma) => Math.Exp(GetNormal(mu, sigma));

    public double GetBeta(double a, double b)
    {
        Refuse(a <= 0 || b <= 0, $"Beta parameters must be positive. Received {a} and {b}.");
        double first = GetGamma(a, 1);
        return first / (first + GetGamma(b, 1));
    }

    static void Refuse(bool refused, FormattableString message)
    {
        if (refused)
            throw new ArgumentException(FormattableString.Invariant(message));
    }
}
