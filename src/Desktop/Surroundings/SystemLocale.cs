/*
 * Chooses Chinese if the user's first preferred locale has the language "zh", and English
 * otherwise, an empty list included.
 */
using static SDL.SDL3;

namespace Yardbird.Desktop;

internal static class SystemLocale
{
    public static unsafe SystemLanguage Language()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var first = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return first == "zh" ? SystemLanguage.Chinese : SystemLanguage.English;
    }
}
