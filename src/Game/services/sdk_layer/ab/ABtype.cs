/*
 * Identifies an A/B value, so that ABMan can find its entry.
 */
namespace VemboSDK;

public enum ABtype { AB0_home_screen_button }
