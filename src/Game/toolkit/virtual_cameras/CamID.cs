/*
 * Names the virtual cameras that CamSwapController can switch to, by fixed numbers.
 */
namespace DEV_DOVL;

public enum CamID { main = 0, prop_1 = 11, prop_2 = 12, angry_1 = 21, angry_2 = 22 }
