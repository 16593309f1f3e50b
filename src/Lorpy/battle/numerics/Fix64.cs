/*
 * Stores a number as a long counting steps of 1/4096, so that sums, products and comparisons are
 * integer work. Mixed operators first turn the int, float or double into a Fix64 and then use the
 * Fix64 operator, so rounding is decided in one place. Floats come in only through FromScaled and
 * go out only through the float conversion.
 */
using System.Globalization;

namespace Lorpy.Battle;

/// <summary>A fixed-point number with 12 fraction bits, so that a battle runs bit for bit the same on every machine.</summary>
public readonly record struct Fix64
{
    public const int FRACTIONAL_PLACES = 12;
    public const long ONE = 1L << FRACTIONAL_PLACES;

    public static readonly Fix64 One = new(ONE);
    public static readonly Fix64 Zero = new(0);

    private readonly long m_rawValue;

    private Fix64(long raw) => m_rawValue = raw;

    public long RawValue => m_rawValue;

    /// <summary>
    /// Takes steps, not units: FromRaw(2048) is 0.5, while (Fix64)2048 is 2048.
    /// </summary>
    public static Fix64 FromRaw(long raw) => new(raw);

    public static Fix64 Abs(Fix64 a) => a.m_rawValue < 0 ? -a : a;

    public static explicit operator Fix64(long n) => new(n << FRACTIONAL_PLACES);

    public static explicit operator Fix64(float f) => FromScaled(f * ONE);

    public static explicit operator Fix64(double d) => FromScaled(d * ONE);

    public static explicit operator float(Fix64 a) => (float)a.m_rawValue / ONE;

    /// <summary>
    /// Drops the fraction toward zero, so -1.5 gives -1. The way leads through float, whose 24
    /// significant bits can round off the lowest steps from 4096 upward.
    /// </summary>
    public static explicit operator int(Fix64 a) => (int)(float)a;

    public static Fix64 operator +(Fix64 a, Fix64 b) => new(a.m_rawValue + b.m_rawValue);

    public static Fix64 operator +(Fix64 a, int n) => a + (Fix64)n;

    public static Fix64 operator +(Fix64 a, float f) => a + (Fix64)f;

    public static Fix64 operator +(Fix64 a, double d) => a + (Fix64)d;

    public static Fix64 operator -(Fix64 a, Fix64 b) => new(a.m_rawValue - b.m_rawValue);

    public static Fix64 operator -(Fix64 a, int n) => a - (Fix64)n;

    public static Fix64 operator -(Fix64 a) => new(-a.m_rawValue);

    /// <summary>Rounds toward negative infinity.</summary>
    public static Fix64 operator *(Fix64 a, Fix64 b) => new((a.m_rawValue * b.m_rawValue) >> FRACTIONAL_PLACES);

    public static Fix64 operator *(Fix64 a, int n) => a * (Fix64)n;

    public static Fix64 operator *(int n, Fix64 a) => a * n;

    /// <summary>Rounds toward zero; dividing by zero gives zero.</summary>
    public static Fix64 operator /(Fix64 a, Fix64 b) => b == Zero ? Zero : new((a.m_rawValue << FRACTIONAL_PLACES) / b.m_rawValue);

    public static Fix64 operator /(Fix64 a, int n) => a / (Fix64)n;

    /// <summary>
    /// The divisor is cut to whole steps first, so one smaller than 1/4096 counts as zero and the
    /// result is zero.
    /// </summary>
    public static Fix64 operator /(Fix64 a, float f) => a / (Fix64)f;

    public static bool operator >(Fix64 a, Fix64 b) => a.m_rawValue > b.m_rawValue;

    public static bool operator <(Fix64 a, Fix64 b) => a.m_rawValue < b.m_rawValue;

    public static bool operator >=(Fix64 a, Fix64 b) => a.m_rawValue >= b.m_rawValue;

    public static bool operator <=(Fix64 a, Fix64 b) => a.m_rawValue <= b.m_rawValue;

    public static bool operator >(Fix64 a, int n) => a > (Fix64)n;

    public static bool operator <(Fix64 a, int n) => a < (Fix64)n;

    public override string ToString() => ((float)this).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The cast cuts toward zero: 0.3 becomes 1228.8 steps and is kept as 1228. Positive infinity
    /// gets a fixed raw value instead of being left to the cast.
    /// </summary>
    private static Fix64 FromScaled(double scaled) => new(double.IsPositiveInfinity(scaled) ? long.MinValue : (long)scaled);
}
