using static SDL.SDL3;

namespace Vorlane.Tovalin.Desktop;

/// <summary>Asked of SDL, because the runtime is built without its culture data.</summary>
public static unsafe class SystemLocale
{
    /// <summary>The user's first language as a code such as "fr" or "zh-TW".</summary>
    public static string Language
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            string? language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
            string? country = count > 0 ? PtrToStringUTF8(locales[0]->country) : null;
            SDL_free(locales);
            return country is null ? language ?? "en" : $"{language}-{country}";
        }
    }
}
