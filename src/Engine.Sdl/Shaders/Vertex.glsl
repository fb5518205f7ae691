layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec4 inUvAndSurface;
layout(location = 3) in vec4 inColor;
layout(location = 4) in float inOutline;

void main()
{
    vec4 position = Model * vec4(inPosition, 1.0);
    vec3 normal = NormalModel * inNormal;
    normal *= inversesqrt(max(dot(normal, normal), 1e-30));
#ifdef OUTLINE
    float depth = min((ViewProjection * position).w, OutlineMaxDepth);
    position.xyz += normal * (inOutline * OutlineWidth * OutlinePerDepth * depth);
#endif
    gl_Position = ViewProjection * position;

#ifndef DEPTH
    color = inColor;
#endif
#ifdef TEXTURED
    vec2 scaled = inUvAndSurface.xy * UvScale.xy + inUvAndSurface.zw * UvScale.zw;
    uv = vec2(scaled.x, 1.0 - scaled.y);
#endif
#if defined(OVERLAY) || defined(WIPE)
    meshPosition = inPosition;
    meshNormal = inNormal;
#endif
#ifdef GLOW
    worldPosition = position.xyz;
#endif
#ifndef FLAT
    worldNormal = normal;
    // Looking the shadow up a little above the surface keeps a surface from shading itself.
    nearShadow = (ToNearShadow * vec4(position.xyz + normal * NearShadowLift, 1.0)).xyz;
    farShadow = (ToFarShadow * vec4(position.xyz + normal * FarShadowLift, 1.0)).xyz;
#endif
}
