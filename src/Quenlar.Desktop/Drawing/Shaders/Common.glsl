// Placed before every shader. The block mirrors ViewUniforms.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 toShadowMap;
    vec4 eye;          // w is 1 for a place, 0 for the direction toward an orthographic camera
    vec4 depthPlane;   // dotted with a point, gives its distance ahead of the camera
    vec4 fogPlane;
    vec4 fogLaw;
    vec3 viewRight;    float outlineUnit;
    vec3 viewUp;       float time;
    vec3 toSun;        float grounding;
    vec3 sunColor;     float shadowTexel;
    vec3 ambient;      float aspect;
    vec3 fogColor;     float tanHalfView;
};

vec3 towardEye(vec3 world)
{
    return normalize(eye.xyz - world * eye.w);
}

// The part of the fog that is linear in space, so that a vertex shader can work it out even for a huge triangle.
float fogDepth(vec3 world)
{
    return dot(fogPlane, vec4(world, 1.0));
}

// 1 in clear air.
float clearness(float depth)
{
#if defined(EXPONENTIAL_FOG)
    float d = max(depth, 0.0);
    return exp2(-d * (fogLaw.x + fogLaw.y * d));
#else
    return clamp(depth, 0.0, 1.0);
#endif
}

// Everything is blended premultiplied; light that only adds covers nothing (cover 0) and fades out in fog.
vec4 finish(vec3 color, float alpha, float cover, float depth)
{
    return vec4(mix(fogColor * cover, color, clearness(depth)), cover) * alpha;
}
