// The order of both arrays is that of the fields of ViewUniforms and SurfaceUniforms.
uniform vec4 View[20];
#define ViewProjection  mat4(View[0], View[1], View[2], View[3])
#define ToNearShadow    mat4(View[4], View[5], View[6], View[7])
#define ToFarShadow     mat4(View[8], View[9], View[10], View[11])
#define ToSun           View[12].xyz
#define SunStrength     View[12].w
#define SunColor        View[13].rgb
#define ShadowTexel     View[13].w
#define SkyAmbient      View[14].rgb
#define NearShadowLift  View[14].w
#define GroundAmbient   View[15].rgb
#define FarShadowLift   View[15].w
#define Halfway         View[16].xyz
#define ShadowEdge      View[16].w
#define OutlinePerDepth View[17].x
#define OutlineMaxDepth View[17].y
#define BendOrigin      View[18].xyz
#define BendCurvature   View[18].w
#define ShadowTint      View[19].rgb

uniform vec4 Surface[21];
#define Model           mat4(Surface[0], Surface[1], Surface[2], Surface[3])
#define NormalModel     mat3(Surface[4].xyz, Surface[5].xyz, Surface[6].xyz)
#define BaseColor       Surface[7]
#define PatternColor    Surface[8]
#define UvScale         Surface[9]
#define Overlay         Surface[10]
#define RoomTint        Surface[11].rgb
#define Emission        Surface[12].rgb
#define LampColor       Surface[13].rgb
#define LampPosition    Surface[14].xyz
#define LampRange       Surface[14].w
#define WipeColor       Surface[15]
#define WipeEdge        Surface[16].x
#define WipeSoftness    Surface[16].y
#define OutlineWidth    Surface[17].x
#define OverlayScale    Surface[17].y
#define GroundOpacity   Surface[17].z
#define PatternFade     Surface[17].w
#define OverlayGloss    Surface[18].x
#define OverlaySoaks    Surface[18].y
#define Underlay        Surface[19]
#define UnderlayScale   Surface[20].x
#define UnderlayGloss   Surface[20].y

VARYING vec4 color;
#ifdef TEXTURED
VARYING vec2 uv;
#endif
#if defined(OVERLAY) || defined(UNDERLAY) || defined(WIPE)
VARYING vec3 meshPosition;
VARYING vec3 meshNormal;
#endif
#ifdef GLOW
VARYING vec3 worldPosition;
#endif
#if defined(OUTLINE) || defined(UNLIT) || defined(DEPTH)
#define FLAT
#else
VARYING vec3 worldNormal;
VARYING vec3 nearShadow;
VARYING vec3 farShadow;
#endif
