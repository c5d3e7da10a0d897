/*
 * Receives the conversion and app-open results from the attribution client; AttributionController
 * implements it.
 */
namespace Tavrenly.Game.Services;

public interface IConversionListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}
