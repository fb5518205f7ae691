/*
 * Tells apart the kinds of ad in requests, cards and outcomes.
 */
namespace Gigglewick.Platform;

public enum AdType { Interstitial, Rewarded, Banner }
