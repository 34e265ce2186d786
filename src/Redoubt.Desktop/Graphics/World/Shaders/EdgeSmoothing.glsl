// For when several samples a pixel are too dear: finds which way an edge runs, and blurs along it but not across.

passed vec2 at;

#ifdef VERTEX

void main() {
    at = screenCorner() * 0.5 + 0.5;
    gl_Position = vec4(screenCorner(), 0.0, 1.0);
}

#else

uniform vec4 pixel;

float brightness(vec2 corner) {
    return dot(texture(picture, at + corner * pixel.xy).rgb, vec3(0.3, 0.55, 0.15));
}

void main() {
    float rising = brightness(vec2(0.5, 0.5)) - brightness(vec2(-0.5, -0.5));
    float falling = brightness(vec2(0.5, -0.5)) - brightness(vec2(-0.5, 0.5));
    vec2 along = vec2(falling - rising, rising + falling);

    // The flatter an edge lies, the longer its steps are. Faint ones, as within a texture, are left sharp.
    float contrast = max(abs(along.x), abs(along.y));
    float reach = min(1.25, 0.42 * contrast / (min(abs(along.x), abs(along.y)) + 0.02));
    along *= pixel.xy * reach * smoothstep(0.04, 0.12, contrast) / (contrast + 1e-4);
    result = vec4((texture(picture, at + along).rgb + texture(picture, at - along).rgb) * 0.5, 1.0);
}

#endif
