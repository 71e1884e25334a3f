using System.Runtime.CompilerServices;

namespace Dunmoral.Obrel;

public static partial class DeviceSpy
{
    /// <summary>Overrides facts, and tells listeners of each one that differs from what was cached.</summary>
    public static class LittleBirdie
    {
        public delegate void PropertyAction(string propertyName, object? value);

        public static event PropertyAction? OnCheepCheep;

        public static ABI ABI { get => DeviceSpy.ABI; set => Override(ref s_ABI, value); }

        public static float AspectRatio { get => DeviceSpy.AspectRatio; set => Override(ref s_AspectRatio, value); }

        public static string Brand { get => DeviceSpy.Brand; set => Override(ref s_Brand, value); }

        public static string Browser { get => DeviceSpy.Browser; set => Override(ref s_Browser, value); }

        public static string Carrier { get => DeviceSpy.Carrier; set => Override(ref s_Carrier, value); }

        public static string CountryISOString
        {
            get => DeviceSpy.CountryISOString;
            set => Override(ref s_CountryISO3166a2, value);
        }

        public static string IDFA { get => DeviceSpy.IDFA; set => Override(ref s_IDFA, value); }

        public static string IDFV { get => DeviceSpy.IDFV; set => Override(ref s_IDFV, value); }

        public static bool IsBlueStacks { get => DeviceSpy.IsBlueStacks; set => Override(ref s_IsBlueStacks, value); }

        public static bool IsTablet { get => DeviceSpy.IsTablet; set => Override(ref s_IsTablet, value); }

        public static bool IsTrackingLimited
        {
            get => DeviceSpy.IsTrackingLimited;
            set => Override(ref s_IsAdTrackingLimited, value);
        }

        public static string LanguageISOString
        {
            get => DeviceSpy.LanguageISOString;
            set => Override(ref s_LangISO6391, value);
        }

        public static int LowRAMThreshold
        {
            get => DeviceSpy.LowRAMThreshold;
            set => Override(ref s_LowRAMThresh, value);
        }

        public static string Model { get => DeviceSpy.Model; set => Override(ref s_Model, value); }

        public static SerialVersion OSVersion { get => DeviceSpy.OSVersion; set => Override(ref s_OSVersion, value); }

        public static int ScreenRefreshHz
        {
            get => DeviceSpy.ScreenRefreshHz;
            set => Override(ref s_ScreenRefreshHz, value);
        }

        public static TimeSpan TimezoneOffset
        {
            get => DeviceSpy.TimezoneOffset;
            set => Override(ref s_TimezoneOffset, value);
        }

        public static string UDID { get => DeviceSpy.UDID; set => Override(ref s_UDID, value); }

        private static void Override<T>(ref T cache, T value, [CallerMemberName] string propertyName = "")
        {
            if (EqualityComparer<T>.Default.Equals(cache, value))
                return;

            cache = value;
            OnCheepCheep?.Invoke(propertyName, value);
        }
    }
}
